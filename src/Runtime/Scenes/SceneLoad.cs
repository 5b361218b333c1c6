namespace Harven.Runtime.Scenes;

/// <summary>
/// A scene loading in the background. It is ready one frame after it began; it replaces the
/// current scene at the end of the first frame on which it is ready and its activation is allowed.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, long startFrame)
    {
        BuildIndex = buildIndex;
        StartFrame = startFrame;
    }

    public int BuildIndex { get; }

    internal long StartFrame { get; }

    /// <summary>When false, the scene waits, loaded, until it is set true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once loading has finished (activation may still be held).</summary>
    public bool IsReady { get; internal set; }

    /// <summary>True once the scene replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>0 while loading, 0.9 when loaded and held, 1 when active.</summary>
    public float Progress => IsDone ? 1f : IsReady ? 0.9f : 0f;
}
