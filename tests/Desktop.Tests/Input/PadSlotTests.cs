/*
 * Simulates four pad slots with a bool array that PadSlot reads through a callback, so changing an
 * element plugs or unplugs a pad before the next Update.
 */
using Harven.Desktop.Input;

namespace Harven.Desktop.Tests.Input;

public sealed class PadSlotTests
{
    [Fact]
    public void APadPluggedInMidGameIsReadAtOnceEvenInALaterSlot()
    {
        var plugged = new bool[4];
        var pad = new PadSlot(slot => plugged[slot]);
        Assert.False(pad.Update());
        Assert.Equal(-1, pad.Index);

        plugged[2] = true;
        pad.Update();

        Assert.Equal(2, pad.Index);
    }

    [Fact]
    public void ThePadInUseIsKeptWhenAnEarlierSlotFillsAndItsLossIsReportedOnceThenTheOtherIsRead()
    {
        var plugged = new bool[4];
        plugged[1] = true;
        var pad = new PadSlot(slot => plugged[slot]);
        pad.Update();
        // Only a pad marked as used counts as lost when it goes.
        pad.MarkUsed();

        plugged[0] = true;
        pad.Update();
        Assert.Equal(1, pad.Index);

        plugged[1] = false;
        // One Update both reports the loss and moves on to slot 0; the next returns false, so the
        // loss is not reported twice.
        Assert.True(pad.Update());
        Assert.Equal(0, pad.Index);
        Assert.False(pad.Update());
    }

    [Fact]
    public void APadNobodyTouchedGoingAwayIsNoLoss()
    {
        var plugged = new[] { true, false, false, false };
        var pad = new PadSlot(slot => plugged[slot]);
        pad.Update();

        plugged[0] = false;

        Assert.False(pad.Update());
        Assert.Equal(-1, pad.Index);
    }
}
