/*
 * Sets up the scene shared by the contact tests: two objects whose probes write to one log. The
 * caller passes a build action for each object, usually from the circle and box helpers, then
 * moves b, steps the game and reads the number of contacts each side was told of.
 */
using System.Numerics;
using Harven.Runtime.Hosting;
using Harven.Runtime.Objects;
using Harven.Runtime.Physics;

namespace Harven.Runtime.Tests.Physics;

/// <summary>Two probed objects, "a" and "b", that the test gives colliders and moves about.</summary>
internal sealed class ContactScene
{
    public ContactScene(Action<GameObject> buildA, Action<GameObject> buildB)
    {
        // The build actions run while the scene is being opened, before Game is assigned, so they
        // must work only with the object they are given.
        Game = TestGame.Open(w =>
        {
            A = w.AddProbed(Log, "a").GameObject;
            B = w.AddProbed(Log, "b").GameObject;
            buildA(A);
            buildB(B);
        });
    }

    public HookLog Log { get; } = new();

    public HeadlessHost Game { get; }

    public GameObject A { get; private set; } = null!;

    public GameObject B { get; private set; } = null!;

    /// <summary>How many contacts began between the two so far, as each side was told.</summary>
    public (int A, int B) Enters => (Log.Of("a", "Enter(b)").Count, Log.Of("b", "Enter(a)").Count);

    public static Action<GameObject> Circle(float radius, float x = 0f, float y = 0f) => go =>
    {
        go.Transform.Position = new Vector3(x, y, 0f);
        go.AddComponent(new CircleCollider2D { Radius = radius });
    };

    public static Action<GameObject> Box(float width, float height, float x = 0f, float y = 0f, float rotation = 0f) => go =>
    {
        go.Transform.Position = new Vector3(x, y, 0f);
        go.Transform.Rotation = rotation;
        go.AddComponent(new BoxCollider2D { Size = new Vector2(width, height) });
    };

    /// <summary>
    /// This only changes the position; contacts are looked for when the game is next stepped.
    /// </summary>
    public void MoveB(float x, float y) => B.Transform.Position = new Vector3(x, y, 0f);
}
