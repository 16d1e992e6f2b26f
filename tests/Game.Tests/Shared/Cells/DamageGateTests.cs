/*
 * Checks that a DamageGate shuts as soon as it is closed and reopens by running a named method on
 * its owner once its time is up. The owner component counts those calls, so the test sees both the
 * gate's state and how often the callback ran.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Tests.Cells;

public sealed class DamageGateTests
{
    private sealed class GateOwner : Component
    {
        public DamageGate? Gate;
        public int Reopened;

        public void reopen()
        {
            Reopened++;
            Gate!.Open();
        }
    }

    [Theory]
    [InlineData(partRobot.CollidedSeconds)]
    [InlineData(0.1f)]
    public void A_closed_gate_reopens_through_its_owner_once_its_time_is_up(float closedFor)
    {
        var runner = new HeadlessRunner(frameDelta: 0.001f);
        var owner = runner.Runtime.Build(() => new GameObject("owner").AddComponent<GateOwner>());
        var gate = owner.Gate = new DamageGate(owner, nameof(GateOwner.reopen), closedFor);
        runner.Step();
        Assert.False(gate.Closed);

        gate.Close();
        Assert.True(gate.Closed);
        // The checks fall at closedFor - 0.002 s and closedFor + 0.002 s, two 0.001 s frames
        // either side of the deadline.
        runner.StepSeconds(closedFor - 0.002f);
        Assert.True(gate.Closed);
        Assert.Equal(0, owner.Reopened);
        runner.StepSeconds(0.004f);
        Assert.False(gate.Closed);
        Assert.Equal(1, owner.Reopened);
    }
}
