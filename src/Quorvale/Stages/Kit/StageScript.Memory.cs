using Quorvale.State;

namespace Quorvale.Stages;

// A memory diskette falls, and what is on it is played back over the stage.
public abstract partial class StageScript
{
    private const float DisketteFallSeconds = 0.5f;
    private const double DisketteLies = 3;
    private const double MemoryStaysCovered = 3;

    /// <summary>The counters and the deck, put out of sight while a memory plays; the pause button stays over it.</summary>
    private Held? hiddenBattle;

    /// <summary>The cover, which goes with the stage's outcome wherever its fades stand.</summary>
    private Held? coverIsUp;

    /// <summary>A diskette laid with <see cref="StageSet.Diskette"/> drops onto the road; the script goes on three seconds later.</summary>
    protected static async Task DropTheDiskette(Sprite diskette)
    {
        _ = diskette.Node.MoveYBy(-StageSet.DisketteDrop, DisketteFallSeconds).Eased(Ease.InCubic);
        await Wait.Seconds(DisketteLies);
    }

    /// <summary>
    /// The memory music comes in, the cover closes over the stage, and under it the memory takes the screen in place of the
    /// battle, its counters and its deck; the cover opens on it, and the script goes on three seconds later. The cover's
    /// fades run on whether time stands still or not.
    /// </summary>
    /// <param name="quickCover">The cover closes in half its second and stays closed for half of the next, as a screen's does.</param>
    /// <param name="opensOn">Starts as the cover begins to open: someone who walks into the picture.</param>
    /// <param name="goesOnAfter">The seconds from then until the script goes on.</param>
    protected async Task OpenTheMemory(Memory memory, bool quickCover = false, Action? opensOn = null,
        double goesOnAfter = MemoryStaysCovered)
    {
        Music(GeneratedSoundKeyList.BGMReminiscence);
        coverIsUp ??= Hold(() =>
        {
            coverIsUp = null;
            memory.Cover.Hide();
        });
        memory.Cover.Show();
        memory.Cover.Alpha = 0;
        CoverTo(memory, quickCover ? 2 : 1, 1);
        await Wait.Seconds(1);
        memory.Canvas.Show();
        LayOverTheRoad(memory.Canvas);
        Dialogue.TextPanel.Subjects = memory.Subjects(0);
        HideTheBattle(memory);
        CoverTo(memory, 0, 1, from: quickCover ? 2 : 1);
        opensOn?.Invoke();
        await Wait.Seconds(goesOnAfter);
        memory.Cover.Hide();
    }

    /// <summary>
    /// Under the cover one picture of the memory gives way to the next: the cover closes in a second, the picture goes a
    /// second later and the next comes two after that, and the cover opens on it in two seconds.
    /// </summary>
    /// <param name="opensOn">Starts as the cover begins to open on the next picture.</param>
    /// <param name="goesOnAfter">The seconds from then until the script goes on.</param>
    protected async Task SwapThePicture(Memory memory, int from, int to, Action? opensOn = null, double goesOnAfter = 2)
    {
        memory.Cover.Show();
        CoverTo(memory, 1, 1);
        await Wait.Seconds(1);
        memory.Picture(from).Hide();
        await Wait.Seconds(2);
        memory.Picture(to).Show();
        Dialogue.TextPanel.Subjects = memory.Subjects(to);
        CoverTo(memory, 0, 2);
        opensOn?.Invoke();
        await Wait.Seconds(goesOnAfter);
        memory.Cover.Hide();
    }

    /// <summary>
    /// The cover closes over the memory, and opens in two seconds on the stage, its counters and its deck; the stage's music
    /// comes back as it opens, and the script goes on four seconds later.
    /// </summary>
    /// <param name="musicWaits">The script goes on a second after the cover begins to open, the cover is gone at once, half
    /// faded, and only then does the music come back.</param>
    protected async Task CloseTheMemory(Memory memory, bool musicWaits = false)
    {
        memory.Cover.Show();
        CoverTo(memory, 1, 1);
        await Wait.Seconds(1);
        memory.Canvas.Hide();
        hiddenBattle?.Dispose();
        CoverTo(memory, 0, 2);
        if (!musicWaits)
        {
            MusicBack();
        }

        await Wait.Seconds(musicWaits ? 1 : 4);
        coverIsUp?.Dispose();
        if (musicWaits)
        {
            MusicBack();
        }
    }

    /// <summary>Fades the cover on unscaled time. It is drawn whole from 1 on, so a fade beyond it holds the cover closed a while.</summary>
    private static void CoverTo(Memory memory, float level, float seconds, float? from = null) =>
        _ = Tween.Value(from ?? memory.Cover.Alpha, level, seconds, value => memory.Cover.Alpha = MathF.Min(1, value), memory.Cover)
            .Unscaled();

    private void HideTheBattle(Memory memory)
    {
        Hud.ShowCounters(false);
        Deck.Node.Hide();
        hiddenBattle = Hold(() =>
        {
            hiddenBattle = null;
            Hud.ShowCounters(true);
            Deck.Node.Show();

            // Whatever ends the stage meanwhile is seen at once.
            memory.Canvas.Hide();
            Dialogue.TextPanel.Subjects = [];
        });
    }
}
