using Harven.Runtime.Assets;

namespace Harven.Game.Art;

internal enum HairStyle { Crop, Spiky, Tall, Swept, Mohawk, Mane, Flame, Long, Ponytail, Twin, Buns, Bob, Bald }

internal enum BodyBuild { Slim, Normal, Burly }

internal enum Sleeves { Bare, Short, Long }

/// <summary>Pieces a hero may wear on top of the shared body.</summary>
[Flags]
internal enum Gear
{
    None = 0,
    Cape = 1,
    Pauldrons = 2,
    ChestPlate = 4,
    Horns = 8,
    Tail = 16,
    Wings = 32,
    Halo = 64,
    Scarf = 128,
    Headband = 256,
    Beard = 512,
    Circlet = 1024,
    Bracers = 2048,
    Lashes = 4096,
    Helm = 8192,
    CrystalWings = 16384,
}

/// <summary>
/// Everything that makes one hero look like itself on the shared body: palette, hair, build and gear.
/// <see cref="Grandeur"/> (0 for the free hero, 1 for the last) scales the aura and the shine.
/// </summary>
internal sealed record HeroLook
{
    public required int Id { get; init; }
    public required HairStyle Hair { get; init; }
    public required Color32 HairColor { get; init; }
    public Color32? HairTips { get; init; }
    public float HairSize { get; init; } = 1f;
    public required Color32 Skin { get; init; }
    public required Color32 Eyes { get; init; }
    public required Color32 Outfit { get; init; }
    public required Color32 Under { get; init; }
    public required Color32 Pants { get; init; }
    public required Color32 Belt { get; init; }
    public required Color32 Boots { get; init; }
    public required Color32 Gloves { get; init; }
    public required Color32 Aura { get; init; }
    /// <summary>Cape, armour, horns and other gear.</summary>
    public Color32 GearColor { get; init; } = Color32.Hex("#9aa3b1");
    /// <summary>The cape when it is not the armour's colour.</summary>
    public Color32? CapeColor { get; init; }
    /// <summary>Rims and studs of the gear.</summary>
    public Color32 GearTrim { get; init; } = Color32.Hex("#ffc72e");
    public BodyBuild Build { get; init; } = BodyBuild.Normal;
    public Sleeves Sleeves { get; init; } = Sleeves.Short;
    public Gear Gear { get; init; }
    public bool Stern { get; init; }

    public float Grandeur => Id / 20f;

    public bool Has(Gear g) => (Gear & g) != 0;
}
