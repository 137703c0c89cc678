using Quorvale.Stages;
using Quorvale.Text;
using Quorvale.UI;
using SkiaSharp;

namespace Quorvale.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void FiguresFromTwoSheetsLieOverEachOtherInTheOrderInWhichTheyAreDrawn()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        Game.Load("Zad alone", scene => scene.World.AddSprite("Sprites/Rabbits/AxeRabbit", x: 0, y: 0));
        Picture(renderer, surface);
        NextScene();
        Picture(renderer, surface);

        // In its first frame the rank draws Zad from the sheet of his first scene and Zavo from a sheet of its own; in the
        // next, from the one sheet that Zad has been gathered onto. Each rabbit stands half over the one before.
        Game.Load("Rank", scene =>
        {
            for (var i = 0; i < 8; i++)
            {
                scene.World.AddSprite(i % 2 == 0 ? "Sprites/Rabbits/AxeRabbit" : "Sprites/Rabbits/DarkRabbit", x: -50 + 12 * i, y: 0);
            }
        });
        var fromTwoSheets = Picture(renderer, surface);

        // Read through a sheet of another size, a pixel may come out a level apart; a rabbit drawn out of turn would change
        // a whole side of one.
        var worst = fromTwoSheets.Zip(Picture(renderer, surface), (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 2, $"a pixel differs by {worst}");
    }

    [Fact]
    public void AFigureLooksTheSameWhenItsTexturesAreGatheredOntoALaterScenesSheet()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        void Crowd(Scene scene)
        {
            foreach (var (i, drawing) in new[] { "Rabbits/AxeRabbit", "Rabbits/DarkRabbit", "Rabbits/PoisonRabbit" }.Index())
            {
                scene.World.AddSprite("Sprites/" + drawing, x: -60 + 60 * i, y: 0);
            }
        }

        byte[] Picture()
        {
            renderer.Draw(surface);
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }

        Game.Load("Crowd", Crowd);
        Picture();
        NextScene();
        Picture();
        Game.Load("Crowd", Crowd);
        var fromOldSheets = Picture();

        // Drawn again at the same moment, now from the sheet that the second visit filled.
        Assert.Equal(fromOldSheets, Picture());
    }

    /// <summary>
    /// A crowd's big clone grows to five times his size and back before the clone lab, in each weight of outline that he can
    /// be drawn with, and another does the same after him: the cache keeps every step of the climb beside the backdrop and
    /// the crowd, so the second is rasterised not at all.
    /// </summary>
    [Fact]
    public void ASecondGrowthFindsEveryStepOfTheFirstStillRasterised()
    {
        using var renderer = new Renderer();
        Screen.Pixels = new Vector2(1280, 720);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        Sprite rabbit = null!;
        Game.Load("Growth", scene =>
        {
            _ = new Backdrop(scene.World, Headquarters.CloneLab, length: 4000);
            foreach (var (i, kind) in new[] { "GhostRabbit", "AxeRabbit", "DarkRabbit", "PoisonRabbit", "TearRabbit" }.Index())
            {
                scene.World.AddSprite("Sprites/Rabbits/" + kind, x: -100 + 20 * i, y: -40);
            }

            rabbit = scene.World.AddSprite("Sprites/Rabbits/BigRabbit", x: 0, y: -20);
        });
        int Climb()
        {
            var rasterised = 0;
            foreach (var outline in (ReadOnlySpan<float>)[0.45f, 0.45f * 1.35f, 1, 1.35f])
            {
                rabbit.OutlineScale = outline;
                for (var step = 0; step <= 80; step++)
                {
                    rabbit.Node.Scale = new Vector2(1 + 4 * (1 - MathF.Abs(step - 40) / 40f));
                    renderer.Draw(surface);
                    rasterised += renderer.Tally.Rasters;
                }
            }

            return rasterised;
        }

        Assert.True(Climb() > 0);
        Assert.Equal(0, Climb());
    }

    [Fact]
    public void WhatOpaqueFiguresHideIsLeftOutWithoutChangingThePicture()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        List<Sprite> front = [];

        // Three layers of a hall, and a rank of rabbits over them and over each other, some turned, some large.
        Game.Load("Hall", scene =>
        {
            foreach (var layer in new[] { "Sky", "Far", "Mid", "Ground" })
            {
                front.Add(scene.World.AddSprite("Sprites/Backdrops/Headquarters/CloneLab/" + layer));
            }

            for (var i = 0; i < 9; i++)
            {
                var rabbit = scene.World.AddSprite(
                    i % 3 == 2 ? "Sprites/Rabbits/BigRabbit" : "Sprites/Rabbits/AxeRabbit", x: -120 + 30 * i, y: -40, scale: 1 + i % 3);
                rabbit.Node.Rotation = i % 2 == 0 ? 0 : 12 * i;
                front.Add(rabbit);
            }
        });
        var opaque = Picture(renderer, surface);
        var drawnOverOpaque = renderer.PixelsDrawn;

        // All but opaque, nothing hides what lies under it, and each pixel may only differ by what shows through.
        front.ForEach(sprite => sprite.Alpha = 0.99f);
        var seeThrough = Picture(renderer, surface);
        var drawnSeeThrough = renderer.PixelsDrawn;

        var worst = opaque.Zip(seeThrough, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 4, $"a pixel differs by {worst}");

        // The far layers lie wholly under the near ones, and most of each rabbit under the ones in front of it.
        Assert.True(drawnOverOpaque < drawnSeeThrough * 0.8, $"{drawnOverOpaque:0} pixels of {drawnSeeThrough:0} were drawn");
    }

    [Theory]
    [InlineData(30, 5, 2.5f, 0)]
    [InlineData(16, 12, 3, 0)]
    [InlineData(20, 6, 0, 0)]
    [InlineData(3, 3, 3, 3 / 7f)]
    [InlineData(12, 8, 2, 1)]
    public void APanelFilledFromSlicesLooksLikeSkiasOwnRoundedRectangle(float width, float height, float radius, float outline)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        var (ink, leaf) = (new Color(0.2f, 0.1f, 0.3f), new Color(0.4f, 0.8f, 0.2f));
        Game.Load("Bar", scene =>
        {
            scene.Background = Color.White;
            var panel = outline > 0 ? new Panel(leaf, radius) { Outline = ink, OutlineWidth = outline } : new Panel(ink, radius);
            scene.Ui.Child("Bar").Sized(width, height).Add(panel);
        });
        var sliced = Picture(renderer, surface);

        using var skia = SKSurface.Create(new SKImageInfo(640, 360));
        var m = Screen.ViewToPixels;
        skia.Canvas.Clear(SKColors.White);
        skia.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        radius = MathF.Min(radius, MathF.Min(width, height) / 2);
        var box = new SKRect(-width / 2, -height / 2, width / 2, height / 2);
        using var paint = new SKPaint { Color = new SKColor(51, 26, 77), IsAntialias = radius > 0 || outline > 0 };
        if (outline > 0)
        {
            // Skia's own fill with its stroke over the edge, as an outlined panel over a see-through fill is drawn.
            box.Inflate(-outline / 2, -outline / 2);
            var inner = MathF.Max(0, radius - outline / 2);
            using var fill = new SKPaint { Color = new SKColor(102, 204, 51), IsAntialias = true };
            skia.Canvas.DrawRoundRect(box, inner, inner, fill);
            (paint.IsStroke, paint.StrokeWidth) = (true, outline);
            skia.Canvas.DrawRoundRect(box, inner, inner, paint);
        }
        else
        {
            skia.Canvas.DrawRoundRect(box, radius, radius, paint);
        }

        using var image = skia.Snapshot();
        using var pixels = image.PeekPixels();
        var own = pixels.GetPixelSpan().ToArray();

        // Alike within the smoothing of an edge: a slice out of place, or an outline of the wrong width, would leave a whole
        // corner or edge wrong.
        var differences = sliced.Zip(own, (a, b) => Math.Abs(a - b)).Chunk(4).Select(pixel => pixel.Max()).ToArray();
        var edge = 2 * (width + height) * Screen.ViewToPixels.M11 * (outline > 0 ? 2 : 1);
        Assert.True(differences.Count(difference => difference > 48) < edge / 4, $"{differences.Count(d => d > 48)} pixels differ much");
        Assert.True(differences.Sum() < edge * 32, $"the pictures differ by {differences.Sum()} in all");
    }

    [Fact]
    public void AFigureDrawnAfterABarLiesOverIt()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        Sprite rabbit = null!;
        Game.Load("Bar under a rabbit", scene =>
        {
            scene.Ui.Child("Bar").Sized(60, 6).Add(new Panel(new Color(1, 0, 0), 3));
            rabbit = scene.Ui.AddSprite("Sprites/Rabbits/AxeRabbit", x: 0, y: 0);
        });
        var withBar = Picture(renderer, surface);
        rabbit.Node.Active = false;
        var barAlone = Picture(renderer, surface);

        // Where the rabbit stands over the bar, no red shows through it.
        var centre = (180 * 640 + 320) * 4;
        Assert.True(barAlone[centre + 2] > 200 && barAlone[centre + 1] < 60, "the bar is red at the centre");
        Assert.False(withBar[centre + 2] > 200 && withBar[centre + 1] < 60, "the rabbit hides the bar at the centre");
    }

    [Fact]
    public void ANumberThatRisesAndComesBackDrawsTheSameGlyphsAtEachHeight()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        Screen.Pixels = new Vector2(640, 360);
        Node number = null!;
        Game.Load("A rising number", _ =>
        {
            number = World.Child("Number");
            number.Add(new Label("-974", FontLoader.Current(FontStyle.Damage), 9));
        });
        float[] heights = [0, 0.37f, 1.71f, 2.05f, 4];
        var first = heights.Select(y => Picture(number, y)).ToList();
        var again = heights.Reverse().Select(y => Picture(number, y)).Reverse().ToList();

        Assert.All(first.Zip(again), pair => Assert.Equal(pair.First, pair.Second));
        Assert.NotEqual(first[0], first[^1]);

        byte[] Picture(Node node, float y)
        {
            node.Y = y;
            return DrawingTests.Picture(renderer, surface);
        }
    }

    private static byte[] Picture(Renderer renderer, SKSurface surface)
    {
        renderer.Draw(surface);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
