namespace Vael.Content.Templates;

public static class Volumes
{
    /// <summary>Makes the entity an invisible box that notices what enters it and stops nothing.</summary>
    public static Entity AsVolume(this Entity entity, Vector3 size)
    {
        entity.Layer = Layers.Volume;
        return entity.With(new BoxCollider { Size = size, IsTrigger = true });
    }
}
