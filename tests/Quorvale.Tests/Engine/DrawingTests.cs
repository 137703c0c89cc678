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

        Assert.Equal(fromTwoSheets, Picture(renderer, surface));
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

        // All but opaque, nothing hides what lies under it, and each pixel may only differ by what shows through.
        front.ForEach(sprite => sprite.Alpha = 0.99f);
        var seeThrough = Picture(renderer, surface);

        var worst = opaque.Zip(seeThrough, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 4, $"a pixel differs by {worst}");
    }

    private static byte[] Picture(Renderer renderer, SKSurface surface)
    {
        renderer.Draw(surface);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
