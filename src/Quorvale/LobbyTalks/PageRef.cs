using System.Globalization;

namespace Quorvale.LobbyTalks;

/// <summary>One page of a table: the number of one of the table's own lines, such as 7 or "19_0", or a whole text key.</summary>
public readonly record struct PageRef(string Name)
{
    public static implicit operator PageRef(int number) => new(number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator PageRef(string name) => new(name);

    public string KeyIn(string table) => char.IsAsciiDigit(Name[0]) ? $"{table}.cs_{Name}" : Name;
}
