using System.Numerics;

namespace Harven.Game.Tests.Battle;

/// <summary>Positions compared to a thousandth of a world unit, well below a pixel.</summary>
internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, int digits = 3)
    {
        Assert.Equal(expected.X, actual.X, digits);
        Assert.Equal(expected.Y, actual.Y, digits);
        Assert.Equal(expected.Z, actual.Z, digits);
    }
}
