namespace Quorvale.Playtest;

/// <summary>Writes every sound as a WAV file at its resource path.</summary>
public static class SoundFiles
{
    public static void Run(HeadlessGame game)
    {
        var folder = game.Options.Out ?? throw new PlaytestException("Say where the files go with --out.");
        var clips = AudioClip.AllPaths.Select(AudioClip.Load).OfType<AudioClip>().ToList();
        Parallel.ForEach(clips, clip => clip.WriteWav(Path.Combine(folder, clip.Path + ".wav")));
    }
}
