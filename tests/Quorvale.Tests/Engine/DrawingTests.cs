using Quorvale.UI;
using SkiaSharp;

namespace Quorvale.Tests.Engine;

public sealed class DrawingTests : EngineTest
{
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
}
