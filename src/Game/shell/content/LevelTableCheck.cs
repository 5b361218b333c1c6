/*
 * Walks levels, then waves, then boss records, building a path such as
 * BossLevel[4].NumberWawe[0].Wave.BossWave[1] for the error message. Check handles the level and
 * wave counts and hands each wave to CheckWave, which tests the entry style and every boss record.
 * The first broken rule throws, so a run reports one error.
 */
namespace Harven.Game.Shell.Content;

/// <summary>The rules of levels.json; <c>IdBoss</c> is checked against the boss kinds.</summary>
internal static class LevelTableCheck
{
    /// <summary>
    /// bossKinds is the number of boss kinds and so the exclusive upper limit for IdBoss: with 12
    /// kinds, ids 0 to 11 pass.
    /// </summary>
    public static void Check(InformationBossLevel table, int bossKinds, IContentResolver resolver)
    {
        var check = new TableCheck(ContentLoader.LevelsFile, resolver);
        var levels = table.BossLevel;
        check.Count("BossLevel", levels.Length, ContentRules.LevelCount, ContentRules.LevelCount,
            $"needs one record per level of the map ({ContentRules.LevelCount})");
        for (var level = 0; level < levels.Length; level++)
        {
            var path = $"BossLevel[{level}]";
            var waves = check.Record(path, levels[level]).NumberWawe;
            // The two counts differ only in their message: 0 waves fails here as too few, 21 fails
            // on the next call as too many.
            check.Count(path + ".NumberWawe", waves.Length, 1, int.MaxValue, "a level needs at least one wave");
            check.Count(path + ".NumberWawe", waves.Length, 1, ContentRules.MaxWaves, $"a level has at most {ContentRules.MaxWaves} waves");
            for (var w = 0; w < waves.Length; w++)
                CheckWave(check, $"{path}.NumberWawe[{w}]", check.Record($"{path}.NumberWawe[{w}]", waves[w]), bossKinds);
        }
    }

    private static void CheckWave(TableCheck check, string path, InforWave wave, int bossKinds)
    {
        var detail = wave.Wave;
        // The style may be written as a number in the file, and the shape check lets any whole
        // number through. A 2 is caught here and printed as a number, since it has no name.
        if (!Enum.IsDefined(detail.stypeboss))
            check.Fail(path + ".Wave.stypeboss", $"must be None or All, is {(int)detail.stypeboss}");
        var records = detail.BossWave;
        check.Count(path + ".Wave.BossWave", records.Length, 1, int.MaxValue, "a wave needs at least one boss record");
        check.Count(path + ".Wave.BossWave", records.Length, 1, ContentRules.MaxBossesPerWave,
            $"a wave has at most {ContentRules.MaxBossesPerWave} boss records");
        for (var b = 0; b < records.Length; b++)
        {
            var recordPath = $"{path}.Wave.BossWave[{b}]";
            var record = check.Record(recordPath, records[b]);
            if (record.IdBoss < 0 || record.IdBoss >= bossKinds)
                check.Fail(recordPath + ".IdBoss",
                    $"{record.IdBoss} is not a boss template index ({ContentLoader.BossesFile} lists {bossKinds} kinds, 0 to {bossKinds - 1})");
            // Both stats must be at least 1 and may equal their maximum.
            check.Positive(recordPath + ".Power", record.Power);
            check.AtMost(recordPath + ".Power", record.Power, ContentRules.MaxPower);
            check.Positive(recordPath + ".HeardPoint", record.HeardPoint);
            check.AtMost(recordPath + ".HeardPoint", record.HeardPoint, ContentRules.MaxBossHeardPoint);
        }
    }
}
