namespace Quorvale.Text;

/// <summary>Builds the English table.</summary>
public static class LanguageDataEnglish
{
    public static LanguageData Initialize() => TextTables.Build(row => row.English);
}

/// <summary>Builds the Japanese table.</summary>
public static class LanguageDataJapanese
{
    public static LanguageData Initialize() => TextTables.Build(row => row.Japanese);
}

/// <summary>Builds the Korean table.</summary>
public static class LanguageDataKorean
{
    public static LanguageData Initialize() => TextTables.Build(row => row.Korean);
}
