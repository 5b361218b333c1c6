namespace Harven.Desktop.Hosting;

/// <summary>
/// Picks the moments memory is given back. Giving it back is a full blocking collection, 10 to 50
/// ms here: longer than a frame, so never on a frame a player acts in. What becomes garbage (the
/// old scene's objects at a switch, the pixels of pictures once uploaded) is only noted; it is
/// given back on the next pass of the loop in which no scene takes input: the pass that built a
/// new scene the window does not show yet, while the loading overlay is still on the screen. (A
/// card over a screen takes input itself: its button and its countdown would stop as well.) A
/// battle can last many minutes, so once the pictures uploaded in play have stopped coming for a
/// second, the collector frees their pixels in the background, which does not stop the game.
/// </summary>
public sealed class MemoryReleaseGate
{
    /// <summary>Passes without another upload finished before the background collection starts.</summary>
    public const int SettlePasses = 60;

    private readonly Action giveBack;
    private readonly Action collectInBackground;
    private int activations;
    private int unsettled = -1;

    public MemoryReleaseGate(Action giveBack, Action collectInBackground)
    {
        this.giveBack = giveBack;
        this.collectInBackground = collectInBackground;
    }

    /// <summary>Garbage waits to be given back.</summary>
    public bool Owed { get; private set; }

    /// <summary>How many times memory was given back.</summary>
    public int GivenBack { get; private set; }

    /// <summary>How many background collections were started.</summary>
    public int CollectedInBackground { get; private set; }

    /// <summary>After each pass of the frame loop (its steps, then its draw, if any).</summary>
    /// <param name="activationCount">Scenes activated so far: a new count means the old scene's objects are garbage.</param>
    /// <param name="newSceneHidden">The pass built a scene and did not draw it: the screen still shows the loading overlay.</param>
    /// <param name="uploadsCaughtUp">The pass's draw uploaded the last of the pictures read ahead: their pixels are garbage.</param>
    public void AfterPass(int activationCount, bool newSceneHidden, bool uploadsCaughtUp)
    {
        if (activationCount != activations || uploadsCaughtUp) Owed = true;
        activations = activationCount;
        if (Owed && newSceneHidden)
        {
            Owed = false;
            unsettled = -1;
            GivenBack++;
            giveBack();
            return;
        }
        // The start's own scene reads the most and is soon left: what it leaves waits for that switch.
        if (uploadsCaughtUp) unsettled = activationCount > 1 ? 0 : -1;
        else if (unsettled >= 0 && ++unsettled >= SettlePasses)
        {
            unsettled = -1;
            CollectedInBackground++;
            collectInBackground();
        }
    }
}
