namespace Vael.Engine.Scenes;

/// <summary>A scene being prepared while the current one goes on.</summary>
public sealed class BackgroundLoad
{
    /// <summary>The progress at which a load stops until it may activate.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task preparing;
    private volatile float prepared;

    internal BackgroundLoad(SceneDefinition scene)
    {
        Scene = scene;
        preparing = Task.Run(() => scene.Prepare?.Invoke(progress => prepared = progress));
    }

    public SceneDefinition Scene { get; }

    /// <summary>While this is false the finished scene waits.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsReady { get; private set; }

    public bool IsDone { get; internal set; }

    public float Progress { get; private set; }

    /// <summary>Between frames, so that the whole of a frame sees one answer.</summary>
    internal void Poll(bool waitUntilReady)
    {
        if (waitUntilReady)
            Task.WaitAny(preparing);

        IsReady = preparing.IsCompleted;
        Progress = ReadyProgress * (IsReady ? 1 : Math.Clamp(prepared, 0, 0.99f));
    }

    internal void ThrowIfFailed() => preparing.GetAwaiter().GetResult();
}
