namespace Vael.Game.World;

public sealed partial class BasicAIScript : Component
{
    public bool isboss, berserkenemy;
}
