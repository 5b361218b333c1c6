/*
 * Sets up the battle's camera, with its screen shake, and one background sprite sized from the
 * same layout numbers as the view.
 */
using Harven.Game.Art;
using Harven.Game.BattleScreen;
using Harven.Game.Shell;
using Harven.Runtime;
using Harven.Runtime.Graphics;

namespace Harven.Game.Scenes.Battle;

/// <summary>The camera and the picture the battle is fought in front of.</summary>
internal static class BattleArena
{
    /// <summary>
    /// Levels cycle through pictures numbered from 0, so raising this needs a matching bg/battle_
    /// picture for each new number.
    /// </summary>
    public const int Backgrounds = 4;

    public static void Build(World world, ArtLibrary art)
    {
        var camera = world.CreateObject("Main Camera");
        camera.AddComponent(new Camera { HalfHeight = BattleLayout.CameraHalfHeight });
        camera.AddComponent<ScreenShake>();
        var arena = world.CreateObject("Arena");
        var background = world.CreateObject("Background", arena.Transform);
        // Level 6 gives 6 % 4 = 2, so bg/battle_2; doubling the half extents gives 9.6 by 5.4
        // world units.
        background.AddComponent(new SpriteRenderer
        {
            Sprite = art.Get("bg/battle_" + GameManager.LevelSelect % Backgrounds),
            Size = new(BattleLayout.ViewHalfWidth * 2f, BattleLayout.CameraHalfHeight * 2f),
            SortingOrder = BattleLayout.SortBackground,
        });
    }
}
