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

    private static byte[] Picture(Renderer renderer, SKSurface surface)
    {
        renderer.Draw(surface);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
