/*
 * Plays the opening as one script: Awake lays the cover, the caption bubble and the skip button
 * over the picture, and Start sets Play going. Play changes captions and moves the set between
 * timed waits. The tweens it starts are not awaited, so the waits alone keep words and picture in
 * step. The end of the script and the skip button load the same scene.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The opening cutscene: from a far galaxy down to the one rabbit who digs until he drops.</summary>
public sealed class Intro(IntroSet set) : Component
{
    private GameManager gameManager = null!;
    private Node cover = null!;
    private Node bubble = null!;
    private Label text = null!;

    public static void Build(Scene scene) => scene.Ui.Add(new Intro(new IntroSet(scene.World)));

    public void Construct(GameManager gameManager) => this.gameManager = gameManager;

    protected override void Awake()
    {
        cover = Node.AddCover();
        bubble = Node.AddCard("Text Bubble", 0, y: -58, width: 300, height: 28);
        bubble.Alpha = 0;
        text = bubble.AddLabel("", size: 10, width: 282, height: 20, color: Palette.Ink);
        Node.AddButton("Skip", "Dialogue.Skip", 148, -86, 44, 16,
            () => SceneLoader.Load(SceneNames.PostIntro), Palette.Plum, textSize: 7.5f);
    }

    protected override void Start() => Play().Forget();

    private async Task Play()
    {
        // Flagged before the first wait, so that skipping the scene cannot lose the recruit.
        gameManager.FlagRecruit(RabbitType.AxeRabbit);
        await Narrate(0, seconds: 1);
        _ = bubble.Fade(1, seconds: 2);
        await Wait.Seconds(3);
        _ = cover.Fade(0, seconds: 3);
        await Wait.Seconds(3);
        await Narrate(1, seconds: 1);

        // The waits that follow add up to 4 + 2 + 1 = 7 seconds, so the moon smiles just as the
        // descent ends.
        set.DescendTo(IntroSet.MoonDepth, seconds: 7);
        _ = bubble.MoveY(60, seconds: 7).Eased(Ease.InOutSine);
        await Wait.Seconds(4);
        await Narrate(2, seconds: 2);
        await Narrate(3, seconds: 1);
        set.Moon.SetPartVisible("smile", true);
        await Wait.Seconds(0.15);
        set.Moon.SetPartVisible("smile", false);
        await Wait.Seconds(1);

        // Captions take 2 + 5 + 6 = 13 seconds, one more than the descent, so Zad tires in a
        // picture at rest.
        set.DescendTo(IntroSet.MinerDepth, seconds: 12);
        await Wait.Seconds(2);
        await Narrate(4, seconds: 5);
        await Narrate(5, seconds: 6);
        await set.Miner.WearOut();
        await Wait.Seconds(1);
        set.Miner.Collapse();
        await Wait.Seconds(3);
        SceneLoader.Load(SceneNames.PostIntro);
    }

    private Wait Narrate(int caption, double seconds)
    {
        text.Text = LanguageManager.GetText($"Intro_{caption}");
        return Wait.Seconds(seconds);
    }
}
