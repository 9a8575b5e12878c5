using Vael.Engine.Storage;

namespace Vael.Tests.Engine.Storage;

public class IniDocumentTests : GameTest
{
    [Fact]
    public void AHandEditedDocumentSurvivesAChangeAndAWriteBack()
    {
        var path = $"{game.DataRoot}/edited.ini";
        File.WriteAllText(path, "\uFEFF[A]\r\n; note\r\nfov=90\r\njunk\r\n=5\r\n quick load =  F9 \r\nfov = 100\r\n[B\r\n[A]\r\nempty =\r\n");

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
