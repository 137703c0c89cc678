/*
 * Runs the Bgm and Sfx services in a real game loop and reads the state of their sources rather
 * than samples. The constructor starts the loop, then registers both services in the persistent
 * scene, so that they live on while tests load one scene after another. Sources of the effects
 * group are collected as the mixer starts them. Time passes only through Load and Run, which step
 * the loop, so a fade must be run to its end before its volume is checked.
 */
using Quorvale.Scenes;
using Quorvale.State;
using Quorvale.Tests.State;

namespace Quorvale.Tests.Audio;

public sealed class SoundServiceTests : IDisposable
{
    private const string Memory = GeneratedSoundKeyList.BGMReminiscence;

    private readonly DataFolder data = new();
    private readonly List<AudioSource> effects = [];
    private readonly Bgm bgm;
    private readonly Sfx sfx;

    public SoundServiceTests()
    {
        GameLoop.Start(seed: 1);
        var root = SceneLoader.Persistent;
        bgm = root.Scope.Register(root.World.Child("Bgm").Add(new Bgm()));
        sfx = root.Scope.Register(root.World.Child("Sfx").Add(new Sfx()));
        // Sfx returns no source to the tests, so this is how they get hold of each one, in the
        // order started.
        Mixer.Started += source =>
        {
            if (source.Group == MixerGroup.Effects)
            {
                effects.Add(source);
            }
        };
    }

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("Stage1-3", "Stage1-4", GeneratedSoundKeyList.BGMWorld1, true)]
    [InlineData("Stage1-20", "WorldMap", GeneratedSoundKeyList.BGMTitle, false)]
    [InlineData("FlyingSaucer", "Lab", GeneratedSoundKeyList.BGMAirship, true)]
    [InlineData("Journal", "Stage4-1", GeneratedSoundKeyList.BGMWorld4, false)]
    [InlineData("Stage2-5", "Splash", GeneratedSoundKeyList.BGMWorld2, true)]
    public void ASceneHasItsTrackAndASharedOnePlaysOn(string first, string second, string track, bool playsOn)
    {
        Load(first);
        Run(seconds: 2);
        Load(second);

        // A track that played on stands at about two seconds by now, while one that began with the
        // second scene is a step or so in. Hence more than one second means that it was not
        // restarted.
        Assert.Equal((track, true, playsOn), (bgm.Source.Clip?.Path, bgm.Source.IsPlaying, bgm.Source.Time > 1));
    }

    [Fact]
    public void ASecondTrackFadesInAndOutOnGameTime()
    {
        Load("Stage5-10");
        bgm.AppendPlayBgm(GeneratedSoundKeyList.BGMWorld5);
        Assert.False(bgm.AppendSource.IsPlaying);

        bgm.AppendPlayBgm(Memory);
        Clock.Scale = 0;
        Run(seconds: 2);
        // Two seconds of steps at scale 0 would have finished the fade if it ran on anything but
        // game time.
        Assert.Equal((1, 0), Heard());

        Clock.Scale = 1;
        Run(seconds: 1.1f);
        Assert.Equal((0, 1), Heard());

        bgm.StopAppendPlayBgm();
        Run(seconds: 1.1f);
        Assert.Equal((1, 0), Heard());
        Assert.False(bgm.AppendSource.IsPlaying);
    }

    /// <summary>
    /// Half a second leaves in the middle of the fade and two seconds after it, each time once to
    /// the same scene and once to one with another track.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Stage5-10")]
    [InlineData(2, "Stage5-10")]
    [InlineData(0.5f, "WorldMap")]
    [InlineData(2, "WorldMap")]
    public void LeavingDuringASecondTrackRestoresTheScenesOwn(float afterSeconds, string next)
    {
        Load("Stage5-10");
        bgm.AppendPlayBgm(Memory);
        Run(afterSeconds);
        Load(next);
        Run(seconds: 2);

        Assert.Equal((1, 0), Heard());
    }

    [Fact]
    public void SwitchedOffNothingPlaysAndTheSwitchFollowsTheState()
    {
        bgm.TurnOff();
        Load("Stage5-10");
        bgm.AppendPlayBgm(Memory);
        bgm.StopAppendPlayBgm();
        var (mute, unmute) = (new Button(), new Button());
        Load("GameSetting", scene =>
            scene.Ui.Add(new BgmToggleGroup(scene.Ui.Child("Off").Add(mute), scene.Ui.Child("On").Add(unmute))));
        // Only the button for the action that is possible runs: with the music off, that is the
        // one that turns it on.
        Assert.Equal(((0, 0), false, true), (Heard(), mute.IsRunning, unmute.IsRunning));

        bgm.TurnOn();
        GameLoop.Step();

        Assert.Equal(((1, 0), true, false), (Heard(), mute.IsRunning, unmute.IsRunning));
        Assert.True(LocalDataManager.GetEnableBgm());
    }

    [Fact]
    public void EffectsOverlapAndAMissingOneIsLogged()
    {
        sfx.Play(GeneratedSoundKeyList.Lever);
        sfx.PlayWithPitch(GeneratedSoundKeyList.Lever, 2);
        sfx.Play("Sound/Nothing");

        // The lever's sound lasts longer than 0.35 s, but at twice the pitch it is over by then.
        // The missing key starts no source, so two are listed and not three.
        Run(seconds: 0.35f);

        Assert.Equal([true, false], effects.Select(source => source.IsPlaying));
        Assert.Equal(["audio clip is null! Sound/Nothing"], data.Errors);
    }

    [Fact]
    public void AnSfxPlayerSoundsEachTimeItIsShown()
    {
        Load("Title", scene => scene.World.Child("Door").Add(new SfxPlayer(GeneratedSoundKeyList.SaucerDoorOpen)));
        var door = SceneLoader.Active.Find("Door")!;
        door.Hide();
        door.Show();

        // The first sound comes from the door appearing with its scene, the second from being
        // shown again.
        Assert.Equal(2, effects.Count);
    }

    [Fact]
    public void AnObjectsOwnSoundEndsWithItsScene()
    {
        Load("Stage1-7", scene => scene.World.Add(new AudioSourcePlayer(GeneratedSoundKeyList.Sfx_1_7VUZECleaner)).Play());
        Assert.True(effects.Single().IsPlaying);

        Load("WorldMap");

        Assert.False(effects.Single().IsPlaying);
    }

    /// <summary>
    /// The volumes of the scene's track and the second one; a source that is not playing counts as
    /// 0 whatever its volume is set to.
    /// </summary>
    private (float Scene, float Second) Heard() =>
        (bgm.Source.IsPlaying ? bgm.Source.Volume : 0, bgm.AppendSource.IsPlaying ? bgm.AppendSource.Volume : 0);

    /// <summary>
    /// Registers the scene under its name, empty unless build fills it, then loads it and runs one
    /// step, so that callers see the game after the scene's first step.
    /// </summary>
    private static void Load(string name, Action<Scene>? build = null)
    {
        SceneLoader.Register(name, scene => build?.Invoke(scene));
        SceneLoader.Load(name);
        GameLoop.Step();
    }

    private static void Run(float seconds)
    {
        // Sixty steps make a second, and a part of a step counts as a whole one: 0.35 s is 21
        // steps.
        for (var step = 0; step < seconds * 60; step++)
        {
            GameLoop.Step();
        }
    }
}
