namespace Harven.Game.Hero;

/// <summary>The pickup kinds; also the index of each kind's collect effect.</summary>
public enum ItemS
{
    Coin = 0,
    HP = 1,
    KI = 2,
    HPKI = 3,
    Shield = 4,
}
