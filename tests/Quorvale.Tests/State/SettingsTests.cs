/*
 * Checks that LocalDataManager gives defaults when settings.json is missing or unreadable, and
 * that what its setters store can be read back from disk. DataFolder gives each case an empty
 * folder.
 */
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.State;

public sealed class SettingsTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("""{"GameLanguage":3""")]
    [InlineData("""{"GameLanguage":"ja"}""")]
    public void AMissingOrUnreadableFileGivesTheDefaults(string? file)
    {
        // Null stands for no file at all, as on a first start.
        if (file is not null)
        {
            File.WriteAllText(Path.Combine(folder.Path, "settings.json"), file);
        }

        Assert.False(LocalDataManager.LanguageHasBeenSet());
        Assert.Equal(LanguageType.English, LocalDataManager.GetGameLanguage());
        Assert.Equal(BattleAutoMode.Disabled, LocalDataManager.GetBattleAutoMode());
        Assert.True(LocalDataManager.GetEnableBgm());
        // The slots run from -1 to 6, and both ends give the same code as slot 0 instead of
        // throwing.
        Assert.Equal([113, 113, 119, 101, 114, 116, 304, 113],
            Enumerable.Range(-1, 8).Select(slot => (int)LocalDataManager.GetKeyCode(slot)));
    }

    [Fact]
    public void SettingsOutlastTheProcess()
    {
        LocalDataManager.SetGameLanguage(LanguageType.Korean);
        LocalDataManager.SetBattleAutoMode(BattleAutoMode.Half);
        LocalDataManager.SetEnableBgm(false);
        LocalDataManager.SetKeyCode(2, KeyCode.A);

        // The reset drops the values held in memory while the folder stays, so the getters below
        // must read the file.
        PlayerData.Reset();

        Assert.True(LocalDataManager.LanguageHasBeenSet());
        Assert.Equal(LanguageType.Korean, LocalDataManager.GetGameLanguage());
        Assert.Equal(BattleAutoMode.Half, LocalDataManager.GetBattleAutoMode());
        Assert.False(LocalDataManager.GetEnableBgm());
        Assert.Equal(KeyCode.A, LocalDataManager.GetKeyCode(2));
    }
}
