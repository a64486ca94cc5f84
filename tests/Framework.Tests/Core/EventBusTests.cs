/*
 * Checks on the shared EventManager that a key keeps to one listener signature, and that a
 * dispatch survives listeners that throw or edit the key. The named listeners append digits to one
 * string, which shows order and number of calls at once.
 */
using TessmarV2.UI.Events;

namespace Marindel.Tests.Framework.Core;

public sealed class EventBusTests : WorldTest
{
    private string calls = "";

    private static EventManager Bus => EventManager.Instance;

    [Fact]
    public void TheFirstListenerFixesTheKindUntilTheLastIsGone()
    {
        Bus.AddListener("key", First);
        Assert.Equal(new AddResult(false, 1), Bus.AddListener("key", First));
        // A duplicate is refused without a mismatch and a bool listener with one; either way the
        // count stays at 1.
        Assert.Equal(new AddResult(true, 1), Bus.AddListener<bool>("key", _ => { }));
        Assert.True(Bus.Invoke("key", true).TypeMismach);
        Assert.Equal("", calls);

        Assert.Equal(new RemoveResult(true, 0), Bus.RemoveListener("key", First));
        Assert.True(Bus.AddListener<object>("key", _ => { }).IsSuccess());
        // The argument is inferred as string, which does not match the object listener although it
        // would convert to it.
        Assert.True(Bus.Invoke("key", "a text is not exactly an object").TypeMismach);
    }

    [Fact]
    public void ListenersThatThrowOrChangeTheKeyDoNotStopTheOthers()
    {
        Bus.AddListener("key", () =>
        {
            Bus.RemoveListener("key", First);
            Bus.AddListener("key", Second);
            throw new InvalidOperationException("broken");
        });
        Bus.AddListener("key", First);

        Assert.Equal(new InvokeResult(false, 2, 1), Bus.Invoke("key"));
        // The first dispatch still reaches First, which the throwing listener has just removed,
        // and adds "1"; this one reaches Second and adds "2".
        Bus.Invoke("key");
        Assert.Equal("12", calls);
        ExpectError("broken");
    }

    private void First() => calls += "1";

    private void Second() => calls += "2";
}
