using System.Globalization;

namespace Harven.Game.Shell;

/// <summary>
/// Whole numbers kept under one prefix, one per index: the key is the prefix followed by the
/// decimal index, with no separator ("IdHeroUnlock" and 3 give "IdHeroUnlock3").
/// </summary>
public sealed class ProfileFamily(string prefix, int @default, ProfileDomain domain) : ProfileIntRule(@default, domain)
{
    public string Prefix { get; } = prefix;

    /// <summary>The default of index 0, where the first of the family starts otherwise (hero 0 is owned from the start).</summary>
    public int FirstDefault { get; init; } = @default;

    public int DefaultAt(int index) => index == 0 ? FirstDefault : Default;

    public string Key(int index) => Prefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>True for the prefix followed by digits only: "StatusShop0" is no key of "Status".</summary>
    public bool Names(string key)
    {
        if (key.Length == Prefix.Length || !key.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        for (var i = Prefix.Length; i < key.Length; i++)
            if (key[i] is < '0' or > '9') return false;
        return true;
    }

    public override string ToString() => Prefix + "n";
}
