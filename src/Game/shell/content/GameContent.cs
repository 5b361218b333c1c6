namespace Harven.Game.Shell.Content;

/// <summary>The three content tables, loaded and checked once at start.</summary>
public sealed record GameContent(InformationHero Heroes, InformationBoss Bosses, InformationBossLevel Levels);
