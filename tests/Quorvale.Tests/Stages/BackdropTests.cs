/*
 * Builds backdrops in a headless game and checks that their drawings load without errors and that
 * placed landmarks line up with the camera.
 */
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class BackdropTests
{
    [Fact]
    public void Every_mood_landmark_and_piece_of_scenery_has_its_drawing()
    {
        using var game = new HeadlessGame();
        var moods = typeof(Mood).Assembly.GetTypes().SelectMany(type => type.GetFields())
            .Where(field => field.IsStatic && field.FieldType == typeof(Mood))
            .Select(field => (Mood)field.GetValue(null)!);

        // ToList builds a backdrop for every mood; taking the first of the lazy sequence would
        // build only one.
        var backdrop = moods.Select(mood => new Backdrop(game.Scene.World, mood, length: 600)).ToList()[0];
        Array.ForEach(Enum.GetValues<Landmark>(), landmark => backdrop.Place(landmark, x: 0));
        Array.ForEach(Enum.GetValues<Scenery>(), scenery => backdrop.Place(scenery, x: 0));
        game.Step();

        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void A_landmark_is_in_the_middle_of_the_view_when_the_camera_comes_to_it()
    {
        using var game = new HeadlessGame();
        var mill = new Backdrop(game.Scene.World, Village.Outskirts, length: 900).Place(Landmark.WheelMill, x: 400);
        game.Step();
        game.Scene.Camera.X = 400;
        game.Step();

        // Screen positions count from the middle, so a landmark at 400 seen from 400 lands on 0.
        Assert.Equal(0, mill.ScreenPosition.X, tolerance: 0.01f);
    }
}
