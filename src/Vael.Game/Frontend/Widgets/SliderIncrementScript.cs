namespace Vael.Game.Frontend;

/// <summary>Gives keys and pads a coarser step on a slider than dragging has. It goes after the slider, and overrules its step.</summary>
public sealed class SliderIncrementScript : UiListener
{
    public float mystep;

    private float previousvalue;

    public override void OnMove(Heading heading)
    {
        if (heading is Heading.Left or Heading.Right)
            Need<Slider>().Value = previousvalue + (heading == Heading.Right ? mystep : -mystep);
        Remember();
    }

    public override void OnPointerUp(PointerEvent pointer) => Remember();

    // A preset or a typed number may have moved the slider since it was last used.
    public override void OnSelected() => Remember();

    protected override void OnFirstRun() => Remember();

    private void Remember() => previousvalue = Need<Slider>().Value;
}
