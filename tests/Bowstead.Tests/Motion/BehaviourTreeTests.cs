/*
 * Runs one tree against game time and records its deeds as letters, so a single string shows which
 * branches ran and in what order.
 */
using static Bowstead.Platform.Behaviour.TreeWords;

namespace Bowstead.Tests.Motion;

public sealed class BehaviourTreeTests
{
    [Fact]
    public void AGuardBreaksOffItsBranchAndARestartBeginsAtTheRoot()
    {
        using var sandbox = new Sandbox();
        var tree = new SceneObject("Thinker").Add(new BehaviourTree());
        var deeds = "";
        tree.Root = FirstOf(
            While(() => !tree.Variable<bool>("alarm").Value, InOrder(Do(() => deeds += "a"), Wait(1), Do(() => deeds += "b"))),
            InOrder(Do(() => deeds += "!"), Wait(10)));

        sandbox.Seconds(1.5f);
        tree.Variable<bool>("alarm").Value = true;
        sandbox.Seconds(1);
        tree.Variable<bool>("alarm").Value = false;
        sandbox.Seconds(1);
        // The second b was due at about 2 seconds, but the alarm at 1.5 cut it off; clearing the
        // alarm does not pull the tree out of the 10-second wait.
        Assert.Equal("aba!", deeds);

        tree.Restart();
        sandbox.Seconds(0.8f);
        Assert.Equal("aba!a", deeds);
    }
}
