using System.Numerics;
using System.Runtime.CompilerServices;
using Harven.Game.Shell;
using Harven.Game.Tests.Results;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Shell;

/// <summary>
/// Once a screen is left, nothing the run keeps (its services, the focus, the pointer, the contacts)
/// still holds a piece of it: a piece kept would answer for a scene long gone.
/// </summary>
public sealed class LeftSceneMemoryTests
{
    public static TheoryData<string> Routes => ["heroes clicked", "play by a held Enter", "home from the pause card", "under a card that stays"];

    [Theory]
    [MemberData(nameof(Routes))]
    public void NothingOfALeftScreenIsKept(string route)
    {
        var game = new ResultsGame();
        GameManager.DayGotDailyLast = ResultsGame.Today.Day;
        var left = Leave(game, route);

        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var kept = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (type, piece) in left)
            if (piece.IsAlive) kept[type] = kept.GetValueOrDefault(type) + 1;
        Assert.Empty(kept);
    }

    // Not inlined, so no local of the test keeps the old scene's pieces reachable.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string Type, WeakReference Piece)> Leave(ResultsGame game, string route)
    {
        switch (route)
        {
            case "heroes clicked":
                OpenHome(game);
                var pieces = Pieces(game);
                game.Press("Canvas/Main/Heroes");
                game.StepIntoScene(SceneIndex.HeroRoster);
                return pieces;
            case "play by a held Enter":
                OpenHome(game);
                pieces = Pieces(game);
                game.Game.HoldKey(Key.Enter);
                game.StepIntoScene(SceneIndex.LevelMap);
                game.Step(2);
                return pieces;
            case "under a card that stays":
                OpenHome(game);
                pieces = Pieces(game);
                Card(game);
                GameManager.OpenLevel(SceneIndex.Home);
                game.StepIntoScene(SceneIndex.LevelMap);
                return pieces;
            default:
                game.Battle();
                game.Step(30);
                pieces = Pieces(game);
                game.Game.PressKey(Key.Escape);
                game.Game.StepRealSeconds(1f);
                game.Press("Canvas/Pause/Panel/Home");
                game.Press("Canvas/Pause/Confirm/Yes");
                game.StepIntoScene(SceneIndex.Home);
                return pieces;
        }
    }

    // Like the desktop's cards: a layer over every screen that outlives the switch beneath it.
    private static void Card(ResultsGame game)
    {
        var card = game.World.CreateObject("Card");
        card.SurvivesSceneSwitch = true;
        card.AddComponent(new Canvas { SortOrder = 900 });
        card.AddComponent(new FocusLayer());
        var close = game.World.CreateObject("Close", card.Transform);
        close.Transform.Position = new Vector3(640f, 360f, 0f);
        close.AddComponent(new Button { Size = new Vector2(200f, 80f) });
        game.Game.PressKey(Key.Down);
        game.Step();
    }

    private static void OpenHome(ResultsGame game)
    {
        game.Game.Open(SceneIndex.Home);
        game.Step(3);
    }

    // Every component of the scene now shown; the audio player and what else outlives scenes are not the scene's.
    private static List<(string, WeakReference)> Pieces(ResultsGame game)
    {
        var pieces = new List<(string, WeakReference)>();
        foreach (var go in game.World.Objects)
        {
            var root = go.Transform;
            while (root.Parent != null) root = root.Parent;
            if (root.GameObject.SurvivesSceneSwitch) continue;
            foreach (var component in go.Components) pieces.Add((component.GetType().Name, new WeakReference(component)));
        }
        return pieces;
    }
}
