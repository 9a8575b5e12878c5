namespace Vael.Engine.Input;

/// <summary>Numbered buttons and this frame's edges. A press and release within one frame gives both edges.</summary>
internal sealed class ButtonBank(int count)
{
    private readonly bool[] down = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];

    public bool AnyHeld => down.Contains(true) || AnyPressed;

    public bool AnyPressed => pressed.Contains(true);

    /// <summary>A tap too short to outlast its frame still counts as held for that frame.</summary>
    public bool Held(int button) => Has(button) && (down[button] || pressed[button]);

    public bool Pressed(int button) => Has(button) && pressed[button];

    public bool Released(int button) => Has(button) && released[button];

    /// <returns>Whether that changed anything.</returns>
    public bool Set(int button, bool isDown)
    {
        if (!Has(button) || down[button] == isDown)
            return false;

        down[button] = isDown;
        (isDown ? pressed : released)[button] = true;
        return true;
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
            Set(button, false);
    }

    /// <summary>As if the button had never gone down: no edge follows.</summary>
    public void Forget(int button) => down[button] = pressed[button] = released[button] = false;

    public void ClearEdges()
    {
        Array.Clear(pressed);
        Array.Clear(released);
    }

    private bool Has(int button) => (uint)button < count;
}
