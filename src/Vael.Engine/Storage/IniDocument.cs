using System.Text;
using IniParser.Model;
using IniParser.Model.Configuration;
using IniParser.Parser;

namespace Vael.Engine.Storage;

/// <summary>
/// Sections of "key = value" lines, in file order.
/// People edit these by hand: junk is skipped, and a repeated key's last value holds.
/// </summary>
public sealed class IniDocument
{
    private const long LargestBelievable = 1 << 20;

    private readonly IniData data;

    private IniDocument(IniData data) => this.data = data;

    public static IniDocument Load(string path) => Parse(DataFile.ReadText(path, LargestBelievable));

    public static IniDocument Parse(string text) => new(new IniDataParser(new IniParserConfiguration
    {
        AllowDuplicateKeys = true,
        OverrideDuplicateKeys = true,
        AllowDuplicateSections = true,
        SkipInvalidLines = true,
    }).Parse(text));

    public bool HasSection(string section) => data.Sections.ContainsSection(section);

    /// <returns>Null when the section or the key is missing.</returns>
    public string? Get(string section, string key) => data[section]?[key];

    /// <summary>Adds the section and the key when they are missing.</summary>
    public void Set(string section, string key, string value)
    {
        data.Sections.AddSection(section);
        data[section][key] = value.ReplaceLineEndings(" ");
    }

    /// <summary>None when the section is missing.</summary>
    public IEnumerable<(string Key, string Value)> Entries(string section) =>
        HasSection(section) ? data[section].Select(entry => (entry.KeyName, entry.Value)) : [];

    public void Save(string path) => SafeFile.Replace(path, Encoding.ASCII.GetBytes(ToString()));

    public override string ToString() => data.ToString();
}
