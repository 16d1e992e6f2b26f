/*
 * Checks that set-up gives each hand of a robot its own parts and that only a bot's controller is
 * running. It looks at the second robot of a match shortly after the start, comparing references
 * instead of playing a fight.
 */
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

public class FightWiringTests
{
    [Fact]
    public void Each_hand_grabs_on_its_own_hinge_punches_with_its_own_burst_and_probes_past_its_own_player()
    {
        var match = new HeadlessMatch(players: 1, bots: 1);
        match.StepSeconds(0.1f);
        var robot = (RobotController)match.Manager.robotInMatch[1];
        var hands = new[] { robot.bras1!, robot.bras2! };
        for (int i = 0; i < 2; i++)
        {
            var grab = robot.getGrab(i)!;
            Assert.Same(hands[i].GameObject, grab.GameObject);
            Assert.Same(hands[i].GameObject, grab.hjColl!.GameObject);
            // The hinge stays off until a grab locks; enabled now, it would already constrain the
            // hand.
            Assert.False(grab.hjColl.Enabled);
            Assert.Same(grab.GetComponent<MegaPunch>(), grab.handData);
            Assert.Equal(i == 0, grab.main1);
            Assert.Equal(i == 0, grab.handData!.main1);
            // This robot is player 2, so its probes must skip layer mask 2 yet still find player
            // 1.
            Assert.Equal(0, grab.layerGrab & PlayerLayerMask.Of(2));
            Assert.NotEqual(0, grab.layerGrab & PlayerLayerMask.Of(1));
            Assert.Equal(3, grab.spFinger.Count(f => f != null));
        }
        Assert.NotSame(robot.getGrab(0)!.handData!.hitEffect, robot.getGrab(1)!.handData!.hitEffect);
        var ai = robot.GetComponent<robotAiCont>()!;
        Assert.Same(robot, ai.rc);
        Assert.True(ai.Enabled);
        // The person's robot carries the same controller, switched off.
        Assert.False(((RobotController)match.Manager.robotInMatch[0]).GetComponent<robotAiCont>()!.Enabled);
    }
}
