/*
 * Checks the Animator with a small door: a resting state and two moving ones that return to rest
 * when they end. The test class is itself the behaviour of the moving states, so entering and
 * leaving them adds a line to calls. Their progress callback writes to pose, and each line
 * includes the pose at that moment, which shows the order of callback and event as well as the
 * order of states.
 */
using Tessmar.Host.Animation;

namespace Marindel.Tests.Host.Animation;

public sealed class AnimatorTests : WorldTest, IStateMachineBehaviour
{
    private readonly List<string> calls = [];
    private readonly Animator animator;
    /// <summary>
    /// Starts outside the range of 0 to 1, so an event that came before the first progress callback
    /// would show as -1.
    /// </summary>
    private float pose = -1;

    public AnimatorTests()
    {
        animator = new SceneObject("Door").AddComponent<Animator>();
        // Open needs both its trigger and its flag, Shut its trigger alone. There is no direct way
        // between the two, so playing both leads through Rest.
        animator.Controller = new AnimatorController(
            [new AnimatorState("Rest"), Moving("Open"), Moving("Shut")],
            [
                new("Rest", "Open") { Trigger = "Open", Flag = "Unlocked" },
                new("Rest", "Shut") { Trigger = "Shut" },
                new("Open", "Rest") { WaitsForEnd = true },
                new("Shut", "Rest") { WaitsForEnd = true },
            ]);
    }

    void IStateMachineBehaviour.OnStateEnter(Animator source, AnimatorState state) => calls.Add($"enter {state.Name} at {pose}");

    void IStateMachineBehaviour.OnStateExit(Animator source, AnimatorState state) => calls.Add($"exit {state.Name} at {pose}");

    [Fact]
    public void TwoPendingTriggersPlayOneAfterTheOtherFromZeroToOne()
    {
        animator.SetBool("Unlocked", true);
        // Shut is triggered first but Open plays first, because its transition is listed first.
        // The trigger for Shut stays pending meanwhile. Two runs of 0.5 seconds fit into the 1.2.
        animator.SetTrigger("Shut");
        animator.SetTrigger("Open");
        Seconds(1.2f);

        Assert.Equal(["enter Open at 0", "exit Open at 1", "enter Shut at 0", "exit Shut at 1"], calls);
        Assert.Equal(1, pose);
    }

    [Fact]
    public void ATriggerWaitsForItsFlagAndSpeedScalesTheAnimation()
    {
        animator.Speed = 0.5f;
        animator.SetTrigger("Open");
        Frames(5);
        Assert.Empty(calls);

        animator.SetBool("Unlocked", true);
        // At half speed the 0.5 second state lasts a whole second, so about 30 frames bring it
        // halfway. The trigger set before the flag was kept, not lost.
        Frames(31);
        Assert.Equal(0.5f, pose, 0.02f);
    }

    [Theory]
    [InlineData(true, "Shut")]
    [InlineData(false, "Rest")]
    public void DisablingPausesOrRestarts(bool keepsState, string expected)
    {
        animator.KeepsStateWhenDisabled = keepsState;
        animator.SetTrigger("Shut");
        Frames(5);
        animator.SceneObject.SetActive(false);
        // Longer than the state lasts: if time counted while disabled, Shut would have ended and
        // Rest would be found in both cases.
        Seconds(1);
        animator.SceneObject.SetActive(true);
        Frames();

        Assert.Equal(expected, animator.CurrentState?.Name);
    }

    private AnimatorState Moving(string name) => new(name, 0.5f, (_, progress) => pose = progress) { Behaviour = this };
}
