using System.Numerics;
using Harven.Runtime.Objects;

namespace Harven.Game.Hero;

/// <summary>A pickup: drifts left and is gone after six seconds unless the hero collects it.</summary>
public sealed class Item : Component
{
    public float timing;
    public readonly float timeLife = 6f;
    public float movementSpeed = 1.2f;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        Motion.Translate(Transform, new Vector3(-movementSpeed * dt, 0f, 0f));
        timing += dt;
        if (timeLife <= timing) Destroy(GameObject);
    }
}
