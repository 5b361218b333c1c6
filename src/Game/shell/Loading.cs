using Harven.Game.Ads;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.Shell;

/// <summary>
/// The boot scene's controller: it loads the next scene in the background while the caption runs
/// whole cycles of "LOADING" with 0 to 3 dots, for at least five seconds of game time.
/// </summary>
public sealed class Loading : Component
{
    private static readonly string[] Captions = ["LOADING ", "LOADING .", "LOADING . .", "LOADING . . ."];

    public Label LoadText = null!;

    /// <summary>Game seconds the boot lasts at least, counted in whole caption cycles.</summary>
    public readonly float time = 5.0f;

    /// <summary>Game seconds of one caption step.</summary>
    public readonly float timeWait = 0.5f;

    /// <summary>The scene the boot opens: home, unless the host asked for another one.</summary>
    public int NextScene = SceneIndex.Home;

    protected override void Awake() => MyAdvertisement.Swallow(MyAdvertisement.HideBanner);

    protected override void Start() => StartSequence(StartGame());

    private IEnumerator<Wait> StartGame()
    {
        var load = World.Scenes.LoadAsync(NextScene);
        load.AllowSceneActivation = false;
        var elapsed = 0f;
        // Checked before each cycle only, so the caption always ends on its last step.
        while (elapsed < time)
        {
            for (var step = 0; step < Captions.Length; step++)
            {
                yield return Wait.Seconds(timeWait);
                elapsed += timeWait;
                LoadText.Text = Captions[step];
            }
        }
        MyAdvertisement.Swallow(MyAdvertisement.ShowFullNormal);
        load.AllowSceneActivation = true;
    }
}
