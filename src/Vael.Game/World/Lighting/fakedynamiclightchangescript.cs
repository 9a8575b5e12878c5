namespace Vael.Game.World;

#pragma warning disable CS8981 // The lower-case name is meant.

/// <summary>While a switch is on, brings the glow of shared materials from one colour to another. There is no way back.</summary>
public sealed class fakedynamiclightchangescript : SwitchListener
{
    public Material[] mats = [];

    /// <summary>The share of the way that it goes each second.</summary>
    public float lerpspeed = 1;
    public Color startcolor;
    public Color endcolor;

    private float timer;

    public Color getcolor(float t) => (startcolor * (1 - t) + endcolor * t).WithAlpha(1);

    public void setcolor(Color color)
    {
        foreach (var material in mats)
            material.Emission = color;
    }

    protected override void OnFirstRun() => setcolor(startcolor);

    protected override void WhileOn()
    {
        timer = MathF.Min(1, timer + Time.Delta * lerpspeed);
        setcolor(getcolor(timer));
    }
}
