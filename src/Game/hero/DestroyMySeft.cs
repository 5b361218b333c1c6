using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;

namespace Harven.Game.Hero;

/// <summary>Removes its object a set time after its first frame; effects carry it.</summary>
public sealed class DestroyMySeft : Component
{
    public float TimeDestroy = 1f;

    protected override void Start() => StartSequence(StartDestroy());

    public IEnumerator<Wait> StartDestroy()
    {
        yield return Wait.Seconds(TimeDestroy);
        Destroy(GameObject);
    }
}
