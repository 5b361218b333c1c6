namespace Harven.Desktop.Input;

/// <summary>
/// Which of the four gamepad slots the game reads: the first one connected, kept while it stays
/// connected. A pad the player was using that goes away is reported once.
/// </summary>
internal sealed class PadSlot
{
    private const int Slots = 4;

    private readonly Func<int, bool> connected;
    private bool used;

    public PadSlot(Func<int, bool> connected) => this.connected = connected;

    /// <summary>The slot read, or -1 while no pad is connected.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>Looks at the slots after an input poll; true when the pad in use has just gone.</summary>
    public bool Update()
    {
        var lost = false;
        if (Index >= 0 && !connected(Index))
        {
            lost = used;
            Index = -1;
        }
        if (Index < 0) Index = FirstConnected();
        if (Index < 0 || lost) used = false;
        return lost;
    }

    /// <summary>The player pressed a button or leaned the stick on the pad read.</summary>
    public void MarkUsed() => used |= Index >= 0;

    private int FirstConnected()
    {
        for (var i = 0; i < Slots; i++)
            if (connected(i)) return i;
        return -1;
    }
}
