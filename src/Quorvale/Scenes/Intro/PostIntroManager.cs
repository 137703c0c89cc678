/*
 * Stages a dream and then leaves for the world map. Build makes the backdrop, the rising motes,
 * the rabbit and the cover, and hands the parts that move to the component, whose Play runs the
 * timeline from Start. Whisper opens and closes the dialogue around a group of lines, and Play
 * waits for it. The exit button and the end of the timeline both go through ExitStage.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Zad spins through the dark while a voice that he does not know apologises to him.</summary>
public sealed class PostIntroManager(DialogueLayer dialogue, Node axeRabbit, Node cover) : Component
{
    private const float RabbitY = 20;

    private static readonly Color[] DreamColors = [Palette.Night, Color.Hex(0x4f2a78), Color.Hex(0x1d1648), Color.Hex(0x24406e)];

    public static void Build(Scene scene)
    {
        var dream = scene.World.Child("Dream").Sized(Screen.Width, Screen.Height);
        dream.Add(new ConfigureBackground("Sprites/PostIntro/Dream", DreamColors)
        {
            Distortion = Distortion.HorizontalAndVerticalWave,
            TilesSize = new Vector2(Screen.Width / Screen.Height, 1),
            ScrollSpeed = new Vector2(0.01f, 0.04f),
            Speed = 1.1f,
            Amplitude = 0.025f,
            Frequency = 9,
            BloomEffect = 0.2f,
        });

        var motes = scene.World.Child("Motes");
        // The field reaches 885 below the view, as far as Temporary lifts it, so stars still fill
        // the screen when the rise ends.
        motes.AddTwinkles(count: 60, new Rect(Screen.View.Min - new Vector2(0, Temporary.Rise), Screen.View.Max));
        motes.Add(new Temporary());

        var axeRabbit = scene.World.Child("Axe Rabbit", y: RabbitY);
        axeRabbit.AddSprite("Sprites/WorldMap/Rays", scale: 0.5f).Alpha = 0.4f;
        var zad = axeRabbit.AddSprite("Sprites/Rabbits/AxeRabbit", y: -4, scale: 1.3f);
        zad.Show("face", "dizzy");
        zad.SetPartVisible("shadow", false);
        zad.SetPartVisible("arm", false);

        var cover = scene.Ui.AddCover();
        scene.Ui.AddButton("Exit", "Setting.GoToWorldMap", 138, 86, 66, 16, ExitStage, Palette.Plum, textSize: 7.5f)
            .Node.Ordered(Layers.Prompt);
        scene.Ui.Add(new PostIntroManager(DialogueLayer.AddTo(scene), axeRabbit, cover));
    }

    protected override void Start() => Play().Forget();

    private static void ExitStage() => SceneLoader.Load(SceneNames.WorldMap);

    private async Task Play()
    {
        // Each round adds a further 360 degrees, and the spin does not follow the time scale.
        _ = axeRabbit.RotateBy(360, seconds: 0.5f).Eased(Ease.Linear).Loop(Tween.Forever, LoopType.Incremental).Unscaled();
        var swell = axeRabbit.ScaleTo(1.5f, seconds: 5).Eased(Ease.Linear).Loop(Tween.Forever, LoopType.Yoyo);
        _ = cover.Fade(0, seconds: 3).Eased(Ease.Linear);
        await Wait.Seconds(4);
        await Whisper("PostIntro_1", "PostIntro_2", "PostIntro_3");
        await Wait.Seconds(1.5);
        await Whisper("PostIntro_2", "PostIntro_2");

        // The endless swell must go before the shrink starts, since both drive the same scale.
        swell.Kill();
        _ = axeRabbit.ScaleTo(0, seconds: 5).Eased(Ease.Linear);
        await Wait.Seconds(1.5);
        // The cover is shut 3.5 seconds into the shrink, and the scene changes at 1.5 + 4.5 = 6
        // seconds, one second after the shrink ends.
        _ = cover.Fade(1, seconds: 2).Eased(Ease.Linear);
        await Wait.Seconds(4.5);
        ExitStage();
    }

    private async Task Whisper(params string[] keys)
    {
        dialogue.Portraits.SetPortrait(Portrait.UnknownR, RabbitEmotion.Normal);
        // Awaited, so the dialogue closes after the lines are done and Play's next pause starts
        // from there.
        await dialogue.TextPanel.ShowTextListNotPaused(Line.All(keys));
        dialogue.Close();
    }
}
