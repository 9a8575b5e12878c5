/*
 * Loads a untidy INI file, changes it, saves it and loads it again, to pin down the parsing rules
 * and the round trip together.
 */
namespace Vael.Tests.Engine.Storage;

public class IniDocumentTests : GameTest
{
    [Fact]
    public void AHandEditedDocumentSurvivesAChangeAndAWriteBack()
    {
        var path = $"{game.DataRoot}/edited.ini";
        // The repeated fov keeps its first position but takes the last value, 100. The second [A]
        // continues the first, so "empty" is listed with the earlier keys, while "junk" and "=5"
        // yield no entry.
        string[] lines = ["\uFEFF[A]", "; note", "fov=90", "junk", "=5", " quick load =  F9 ", "fov = 100", "[B", "[A]", "empty ="];
        File.WriteAllText(path, string.Join("\r\n", lines));

        var document = IniDocument.Load(path);
        document.Set("A", "new", "one\ntwo = 2");
        document.Set("C", "size", "0.5");
        document.Save(path);
        document = IniDocument.Load(path);

        Assert.Equal([("fov", "100"), ("quick load", "F9"), ("empty", ""), ("new", "one two = 2")], document.Entries("A"));
        Assert.Contains("size = 0.5", File.ReadAllLines(path));
        Assert.Null(document.Get("A", "missing"));
        Assert.Null(document.Get("missing", "fov"));
    }
}
