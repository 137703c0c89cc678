/*
 * Builds the radio with its dancer, notes, volume bars and music buttons, and wires them to the
 * mixer and the save. Moving a bar goes through SoundVolumeSetting, while the buttons and the
 * release of the music bar act on the shared Bgm. Update reads the resulting state each step and
 * drives the animations from it, so it does not matter which control made the change.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The two volume bars and the music switch. Zad dances on top for as long as there is music.</summary>
internal sealed class SettingsRadio : Component
{
    private const float BarX = 8;
    private const float BarWidth = 102;
    private const float TrackWidth = 90;
    private const float NotesPerSecond = 1.6f;

    private Bgm bgm = null!;
    private Sprite radio = null!;
    private Sprite dancer = null!;
    private Particles notes = null!;

    public void Construct(Bgm bgm) => this.bgm = bgm;

    protected override void Awake()
    {
        dancer = Node.AddFigure(RabbitType.AxeRabbit, x: 12, y: 50, scale: 1.1f);
        radio = Node.AddSprite("Sprites/Settings/Radio");
        notes = Node.Child("Notes", -44, 40).Add(new Particles("Sprites/Settings/Note")
        {
            Life = (1.6f, 2.2f),
            Speed = (12, 18),
            Direction = (50, 110),
            Spin = (-15, 15),
            Fade = (0.15f, 0.4f),
        });

        var music = AddBar("BGM Scroll Bar", "Setting.BgmVolume", y: -12, Palette.Coral, UserData.Preferences.bgmVolume);
        // Attached after AddBar has set the starting value, so that building the bar does not
        // write the preferences.
        music.Changed += SoundVolumeSetting.SetBGMVolume;
        music.Node.Add(new BGMCheckSound(music));

        var effects = AddBar("SFX Scroll Bar", "Setting.SfxVolume", y: -36, Palette.Mint, UserData.Preferences.sfxVolume);
        effects.Changed += SoundVolumeSetting.SetSFXVolume;
        // Plays a sample once the bar is let go, so the player can judge the new volume without a
        // sound at every change.
        effects.Released += effects.Node.Add(new AudioSourcePlayer(GeneratedSoundKeyList.RabbitAttack)).Play;

        Node.Add(new BgmToggleGroup(
            mute: AddKey("Mute", "Setting.BgmOff", sign: "pause"), unmute: AddKey("Unmute", "Setting.BgmOn", sign: "play")));
    }

    protected override void Update()
    {
        // Music that is switched on but turned down to silence counts as not heard, so the dance
        // and the notes stop for either reason.
        var isHeard = bgm.IsBgmEnabled && Mixer.MusicDecibels > Mixer.SilentDecibels;
        radio.Animator.SetBool("isPlaying", isHeard);
        dancer.Animator.SetBool("isWalking", isHeard);
        notes.Rate = isHeard ? NotesPerSecond : 0;
    }

    /// <summary>Both keys have one colour and a player's sign, so that they read as what they do and not as a state.</summary>
    private Button AddKey(string name, string key, string sign)
    {
        // Both keys are built on the same spot; BgmToggleGroup keeps just one of them active.
        var button = Node.AddButton(name, key: null, 32, 22.6f, width: 58, height: 17, fill: Palette.Violet);
        button.Node.AddSprite("Sprites/Menu/Playback", x: -21, scale: 0.9f).Show("sign", sign);
        button.Node.AddText(key, 7.5f, x: 5.5f, width: 41, height: 10, style: FontStyle.Shadow);
        return button;
    }

    private Slider AddBar(string name, string captionKey, float y, Color color, float decibels)
    {
        Node.AddText(captionKey, 7.5f, BarX, y + 11, TrackWidth, height: 10, Palette.Ink, align: Align.Left);
        var bar = Node.Child(name, BarX, y).Sized(BarWidth, 16);
        bar.AddPanel("Track", 0, 0, TrackWidth + 2, height: 6, Palette.Plum);
        // Starts with no width and is handed to the slider together with the knob.
        var fill = bar.Child("Fill").Sized(0, 3.8f);
        fill.Add(new Panel(color, radius: 2));
        // The knob is 102 - 90 = 12 wide, exactly what the bar has over TrackWidth, which leaves
        // half a knob at either end.
        var knob = bar.AddSprite("Sprites/Settings/Knob").Node.Sized(BarWidth - TrackWidth, 12);
        // Converts the saved decibels back to a bar position: 0 dB gives 0.5, -15 gives 0 and 15
        // gives 1.
        return bar.Add(new Slider(knob, fill) { Value = SoundVolumeSetting.ToBar(decibels) });
    }
}
