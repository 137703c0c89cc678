/*
 * Picks looping music by scene name and cross-fades between two sources. Each scene load reaches
 * ChangeBgm, which sets the clip and lets RestoreSceneTrack cancel any fade and silence the second
 * source. Both directions of a story fade go through CrossFade, and the stored on/off setting
 * gates every start of playback.
 */
namespace Quorvale.State;

/// <summary>The music of the whole run: each scene's track, and a second one that a story moment can fade over it.</summary>
public sealed class Bgm : Component
{
    private const float CrossFadeSeconds = 1;
    private const string SplashScene = "Splash";

    /// <summary>
    /// The first matching prefix wins, so "Stage1-3" gets BGMWorld1. The empty prefix matches every
    /// name and must stay last; without it First would throw for a scene such as "WorldMap".
    /// </summary>
    private static readonly (string ScenePrefix, string Track)[] Tracks =
    [
        ("Stage1", GeneratedSoundKeyList.BGMWorld1),
        ("Stage2", GeneratedSoundKeyList.BGMWorld2),
        ("Stage3", GeneratedSoundKeyList.BGMWorld3),
        ("Stage4", GeneratedSoundKeyList.BGMWorld4),
        ("Stage5", GeneratedSoundKeyList.BGMWorld5),
        (SceneNames.Lobby, GeneratedSoundKeyList.BGMAirship),
        (SceneNames.Journal, GeneratedSoundKeyList.BGMAirship),
        (SceneNames.Lab, GeneratedSoundKeyList.BGMAirship),
        ("", GeneratedSoundKeyList.BGMTitle),
    ];

    private Tween? fadeTween;

    /// <summary>Plays the scene's track.</summary>
    public AudioSource Source { get; } = new() { Group = MixerGroup.Music, Loop = true };

    /// <summary>Plays the second track.</summary>
    public AudioSource AppendSource { get; } = new() { Group = MixerGroup.Music, Loop = true };

    public bool IsBgmEnabled => LocalDataManager.GetEnableBgm();

    public void TurnOn()
    {
        // Stored before the restore, which checks the setting before it plays.
        LocalDataManager.SetEnableBgm(true);
        RestoreSceneTrack();
    }

    public void TurnOff()
    {
        Source.Pause();
        AppendSource.Pause();
        LocalDataManager.SetEnableBgm(false);
    }

    /// <summary>Fades from the scene's track to another, until <see cref="StopAppendPlayBgm"/> or the next scene.</summary>
    public void AppendPlayBgm(string path)
    {
        if (Source.Clip?.Path == path)
        {
            return;
        }

        AppendSource.Clip = AudioClip.Load(path);
        CrossFade(from: Source, to: AppendSource);
    }

    /// <summary>Fades back to the scene's track, which starts again from its beginning.</summary>
    public void StopAppendPlayBgm() => CrossFade(from: AppendSource, to: Source);

    protected override void Awake() => SceneLoader.Loaded += ChangeBgm;

    /// <summary>
    /// Covers the scene that was already active, whose Loaded event may have passed before Awake
    /// subscribed.
    /// </summary>
    protected override void Start() => ChangeBgm(SceneLoader.Active);

    protected override void OnDestroy() => SceneLoader.Loaded -= ChangeBgm;

    private void ChangeBgm(Scene scene)
    {
        if (scene.Name == SplashScene)
        {
            return;
        }

        // The clip is set even while music is off, so that TurnOn later starts the right track.
        Source.Clip = AudioClip.Load(Tracks.First(rule => scene.Name.StartsWith(rule.ScenePrefix, StringComparison.Ordinal)).Track);
        RestoreSceneTrack();
    }

    private void RestoreSceneTrack()
    {
        fadeTween?.Kill();
        AppendSource.Stop();
        // A fade may have left this at 0 or partway.
        Source.Volume = 1;
        if (IsBgmEnabled && !Source.IsPlaying)
        {
            Source.Play();
        }
    }

    private void CrossFade(AudioSource from, AudioSource to)
    {
        if (!IsBgmEnabled)
        {
            return;
        }

        // An unfinished fade would go on driving the same two volumes.
        fadeTween?.Kill();
        to.Volume = 0;
        to.Play();
        fadeTween = Tween.Sequence(Node).Append(from.Fade(0, CrossFadeSeconds)).Join(to.Fade(1, CrossFadeSeconds)).OnEnd(from.Stop);
    }
}
