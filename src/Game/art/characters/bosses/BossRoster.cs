namespace Harven.Game.Art;

/// <summary>The boss kinds by boss id, in the order of the boss table.</summary>
internal static class BossRoster
{
    public const int Count = 10;

    public static IBossPainter Get(int id) => id switch
    {
        0 => new MudgrubPainter(),
        1 => new CinderhopPainter(),
        2 => new ThornhidePainter(),
        3 => new BogmotherPainter(),
        4 => new GlimmerwispPainter(),
        5 => new RustfangPainter(),
        6 => new StormcallerPainter(),
        7 => new ObsidianPainter(),
        8 => new VoidmawPainter(),
        9 => new HarrowkingPainter(),
        _ => throw new ArgumentOutOfRangeException(nameof(id), $"there is no boss kind {id}"),
    };
}
