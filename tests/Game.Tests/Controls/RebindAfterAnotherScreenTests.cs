/*
 * Rebinds a key on a home screen that has been left and opened again. The test goes from home to
 * the heroes and back by the screens' own buttons, opens the controls page from the settings,
 * presses the first key slot and then K. The same world serves the whole trip, so anything the
 * first home left registered would still be there to interfere.
 */
using Harven.Game.Controls;
using Harven.Game.Shell;
using Harven.Game.Tests.Battle;
using Harven.Game.Tests.Fixtures;
using Harven.Runtime.Input;
using Harven.Runtime.UI;

namespace Harven.Game.Tests.Controls;

/// <summary>The controls page after a trip to another screen: what the first home left behind must not answer for the second.</summary>
public sealed class RebindAfterAnotherScreenTests
{
    private const string Rows = "Canvas/" + HelpCardBuilder.CardName + "/Battle/Row";

    private readonly ShellGame game = new();

    /// <summary>
    /// The game data joins the services before the first scene is opened.
    /// </summary>
    public RebindAfterAnotherScreenTests() => game.World.Services.With(BattleFixture.GameData);

    [Fact]
    public void AKeyIsReboundAfterATripToTheHeroesAndBack()
    {
        game.Open(SceneIndex.Home);
        game.Step();
        game.Press("Canvas/Main/Heroes");
        game.StepUntilScene(SceneIndex.HeroRoster);
        game.Step();
        game.Press("Canvas/Header/Back");
        game.StepUntilScene(SceneIndex.Home);
        game.Step();

        game.Press("Canvas/TopBar/Settings");
        game.Press("Canvas/Setting/Controls");
        game.Step(2);
        game.Press(Rows + "0/Key");
        game.Game.PressKey(Key.K);
        game.Step();

        // The new key must arrive in three places: the live bindings, the saved settings and the
        // caption on the slot.
        Assert.Equal(Key.K, KeyBindings.Of(game.World).KeyOf(BattleAction.Skill1));
        Assert.Equal((int)Key.K, game.Store.GetInt("BindKeySkill1"));
        Assert.Equal("K", game.Get<Label>(Rows + "0/Key/Glyph/Name").Text);
        Assert.Equal(SceneIndex.Home, game.ActiveScene);
        Assert.Empty(game.World.Faults.Reports);
    }
}
