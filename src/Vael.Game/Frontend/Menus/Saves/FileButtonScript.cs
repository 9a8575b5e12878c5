using System.Globalization;

namespace Vael.Game.Frontend;

/// <summary>An entry of the save list. Choosing it puts its name into the file-name field and shows its preview.</summary>
public sealed class FileButtonScript : UiListener
{
    public Label mytext = null!;

    private static CreateFileNamesScript List => Scene.Need<CreateFileNamesScript>(Names.Menu);

    public void selectbutton()
    {
        var name =
            mytext.Text == List.NewSaveLabel ? DateTime.Now.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture) : mytext.Text;
        List.Need<GameMenuButtonsScript>().filenameobject.Text = name;
        List.previewimage(mytext.Text);
    }

    public void pressbutton()
    {
        selectbutton();
        List.updatebuttons();
    }

    public override void OnSelected() => selectbutton();

    protected override void OnCreated() => Need<Button>().Clicked += pressbutton;
}
