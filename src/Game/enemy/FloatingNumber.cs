using System.Numerics;
using Harven.Game.Scenes.Battle;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Enemy;

/// <summary>
/// A floating damage number: rises, fades out over its second half and removes itself. Numbers
/// that land close together on one boss fan out into free places beside each other; a hit that
/// takes a large share of the boss's HP reads larger; none rises up under the HUD's top row.
/// </summary>
public sealed class FloatingNumber : Component
{
    /// <summary>
    /// Where the next numbers go, from the first one's place, in the number's own widths (x) and
    /// heights (y): beside it, then a row lower, since the earlier numbers are rising away above.
    /// </summary>
    public static readonly Vector2[] FanOffsets =
    [
        new(0f, 0f), new(-1.05f, 0.3f), new(1.05f, 0.3f), new(-0.55f, -1f), new(0.55f, -1f), new(-1.6f, -0.7f), new(1.6f, -0.7f),
    ];

    /// <summary>A digit's width as a share of the text's height.</summary>
    public const float DigitWidth = 0.58f;

    /// <summary>The share of the boss's full HP at which a number reaches its largest size.</summary>
    public const float LargeHitShare = 0.12f;

    public const float LargestScale = 1.7f;


    public float TimeLive = 0.9f;

    /// <summary>The highest a number's top edge goes, in world y: under the HUD row above it.</summary>
    public float Ceiling = BattleLayout.NumberHighestY;

    /// <summary>World units risen per second.</summary>
    public float Rise = 0.6f;

    private WorldText? label;
    private float time;
    private byte opacity;
    private byte outlineOpacity;
    private float baseHeight;
    private float halfWidth;

    /// <summary>The place this number took among the boss's recent numbers, an index of <see cref="FanOffsets"/>.</summary>
    public int Slot { get; private set; }

    protected override void Awake()
    {
        label = Transform.GetChild(0).GameObject.GetComponent<WorldText>();
        opacity = label?.Color.A ?? 255;
        outlineOpacity = label?.OutlineColor.A ?? 255;
        baseHeight = label?.Height ?? 0f;
    }

    /// <summary>Writes the damage, sizes it by its share of <paramref name="fullHp"/> and moves it to the first free place beside its siblings.</summary>
    public void Show(int damage, int fullHp)
    {
        var text = damage.ToString();
        if (label != null)
        {
            label.Text = text;
            var share = fullHp > 0 ? Math.Clamp(damage / (fullHp * LargeHitShare), 0f, 1f) : 0f;
            label.Height = baseHeight * (1f + (LargestScale - 1f) * share);
        }
        var height = label?.Height ?? baseHeight;
        var width = text.Length * DigitWidth * height;
        halfWidth = width / 2f;
        Slot = FreeSlot();
        var offset = FanOffsets[Slot];
        Transform.LocalPosition += new Vector3(offset.X * width, offset.Y * height, 0f);
        // Near the top it starts lower, so it still rises for a while before the HUD stops it.
        var p = Transform.Position;
        var start = Highest - Rise * TimeLive * 0.5f;
        if (p.Y > start) Transform.Position = new Vector3(p.X, start, p.Z);
        KeepUnderHud();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        time += dt;
        Transform.LocalPosition += new Vector3(0f, Rise * dt, 0f);
        KeepUnderHud();
        if (label != null)
        {
            var fade = Math.Clamp(2f - 2f * time / TimeLive, 0f, 1f);
            label.Color = label.Color.WithAlpha((byte)(opacity * fade));
            label.OutlineColor = label.OutlineColor.WithAlpha((byte)(outlineOpacity * fade));
        }
        if (TimeLive <= time) Destroy(GameObject);
    }

    // The lowest place no live sibling number holds; when all are held, the one held by the oldest.
    private int FreeSlot()
    {
        var parent = Transform.Parent;
        if (parent == null) return 0;
        var taken = 0;
        var oldest = 0;
        var oldestTime = -1f;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var other = parent.GetChild(i).GameObject.GetComponent<FloatingNumber>();
            if (other == null || other == this || !other.IsLive || other.GameObject.IsRemovalPending) continue;
            taken |= 1 << other.Slot;
            if (other.time <= oldestTime) continue;
            oldestTime = other.time;
            oldest = other.Slot;
        }
        for (var slot = 0; slot < FanOffsets.Length; slot++)
            if ((taken & (1 << slot)) == 0) return slot;
        return oldest;
    }

    // Under the HUD's top row, and inside the view however far the fan reaches.
    private void KeepUnderHud()
    {
        var highest = Highest;
        var p = Transform.Position;
        var x = Math.Clamp(p.X, -BattleLayout.ViewHalfWidth + halfWidth, BattleLayout.ViewHalfWidth - halfWidth);
        if (p.Y > highest || x != p.X) Transform.Position = new Vector3(x, MathF.Min(p.Y, highest), p.Z);
    }

    private float Highest => Ceiling - (label?.Height ?? 0f) * 0.5f;
}
