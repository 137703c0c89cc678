using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Turns a volume bar into decibels for the mixer and the save: 0 dB in the middle, and silence at the very left.</summary>
internal static class SoundVolumeSetting
{
    private const float RangeDecibels = 30;

    public static float ToBar(float decibels) => decibels / RangeDecibels + 0.5f;

    public static void SetBGMVolume(float bar)
    {
        Mixer.MusicDecibels = UserData.Preferences.bgmVolume = ToDecibels(bar);
        PlayerSave.Keep(UserData.SavePreferences);
    }

    public static void SetSFXVolume(float bar)
    {
        Mixer.EffectsDecibels = UserData.Preferences.sfxVolume = ToDecibels(bar);
        PlayerSave.Keep(UserData.SavePreferences);
    }

    private static float ToDecibels(float bar) => bar == 0 ? Mixer.SilentDecibels : (bar - 0.5f) * RangeDecibels;
}
