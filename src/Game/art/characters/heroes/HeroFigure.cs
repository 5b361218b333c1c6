using System.Numerics;
using Harven.Runtime.Assets;

namespace Harven.Game.Art;

/// <summary>
/// One hero ready to paint: its look worked into tones and body sizes. <see cref="Paint"/> draws a pose
/// back to front: aura, cape and wings, far limbs, torso, near leg, head and hair, near arm, energy.
/// </summary>
internal sealed class HeroFigure
{
    public HeroFigure(HeroLook look)
    {
        Look = look;
        Body = HeroBody.For(look.Build);
        Skin = new Tone(look.Skin);
        Hair = new Tone(look.HairColor);
        Outfit = new Tone(look.Outfit);
        Under = new Tone(look.Under);
        Pants = new Tone(look.Pants);
        Belt = new Tone(look.Belt);
        Boots = new Tone(look.Boots);
        Gloves = new Tone(look.Gloves);
        Gear = new Tone(look.GearColor);
        Cape = new Tone(look.CapeColor ?? look.GearColor);
        Trim = new Tone(look.GearTrim);
        Aura = new Tone(look.Aura);
        Ink = Tone.Mix(Palette.Ink, Tone.Scale(look.Outfit, 0.3f), 0.35f);
    }

    public HeroLook Look { get; }
    public HeroBody Body { get; }
    public Tone Skin { get; }
    public Tone Hair { get; }
    public Tone Outfit { get; }
    public Tone Under { get; }
    public Tone Pants { get; }
    public Tone Belt { get; }
    public Tone Boots { get; }
    public Tone Gloves { get; }
    public Tone Gear { get; }
    public Tone Cape { get; }
    public Tone Trim { get; }
    public Tone Aura { get; }
    public Color32 Ink { get; }

    public float InkWidth => 2.2f;

    /// <summary>Paints the pose with the resting hip at <paramref name="restHip"/>, through the canvas transform.</summary>
    public void Paint(PixelCanvas c, HeroPose pose, Vector2 restHip)
    {
        var s = new HeroSkeleton(Body, pose, restHip);
        HeroGear.Behind(c, this, pose, s);
        HeroHair.Behind(c, this, pose, s);
        HeroLimbs.Arm(c, this, pose, s, front: false);
        HeroLimbs.Leg(c, this, s, front: false);
        HeroGear.Tail(c, this, pose, s);
        HeroTorso.Draw(c, this, pose, s);
        HeroGear.Collar(c, this, pose, s);
        HeroLimbs.Leg(c, this, s, front: true);
        HeroHead.Draw(c, this, pose, s);
        HeroLimbs.Arm(c, this, pose, s, front: true);
        HeroAura.Around(c, this, pose, s);
    }

    /// <summary>A group of shapes sharing one outline in this hero's ink.</summary>
    public void Group(PixelCanvas c, Action<Brush> draw) => Brush.Group(c, Ink, InkWidth, draw);
}
