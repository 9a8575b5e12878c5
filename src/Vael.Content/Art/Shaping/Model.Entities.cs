namespace Vael.Content.Art.Shaping;

public sealed partial class Model
{
    /// <summary>A dormant entity with the limbs below it, and an animator when the model has moves.</summary>
    public Entity Create() => AddTo(new Entity(Name));

    /// <summary>A dormant entity that shows the whole model at rest as one mesh.</summary>
    public Entity CreateRigid() => new Entity(Name).With(new MeshRenderer(Mesh, Material));

    /// <summary>Hangs the limbs under <paramref name="owner"/>, on its layer, and gives it the animator. Returns the owner.</summary>
    /// <param name="offset">Where the model's origin goes, as for an owner whose own is at its middle.</param>
    public Entity AddTo(Entity owner, Vector3 offset = default)
    {
        Dictionary<Limb, Entity> made = [];
        foreach (var limb in Limbs)
        {
            made[limb] = limb.Parent is null ? owner.AddChild(limb.Name, offset) : made[limb.Parent].AddChild(limb.Name, limb.Offset);
            if (limb.Mesh is not null)
                made[limb].Add(new MeshRenderer(limb.Mesh, Material));
        }

        return Moves is null ? owner : owner.With(new Animator { Repertoire = Moves });
    }
}
