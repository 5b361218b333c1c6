using Harven.Runtime.Services;

// Writes K0 = 0, K1 = 1, ... to the profile named on the command line, printing each number only
// after its write has returned, until it is killed or has written the optional count.
// With --set it writes the given whole numbers, for a profile no build of the game would write.
if (args.Length >= 4 && args[0] == "--set" && args.Length % 2 == 0)
{
    using var profile = SqliteSettingsStore.Open(args[1], Console.Error);
    for (var i = 2; i < args.Length; i += 2) profile.SetInt(args[i], int.Parse(args[i + 1]));
    return 0;
}
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Harven.StoreWriter PROFILE [COUNT] | Harven.StoreWriter --set PROFILE KEY VALUE...");
    return 2;
}
int count = args.Length == 2 ? int.Parse(args[1]) : 1_000_000;
using var store = SqliteSettingsStore.Open(args[0], Console.Error);
for (int i = 0; i < count; i++)
{
    store.SetInt("K" + i, i);
    Console.WriteLine(i);
}
return 0;
