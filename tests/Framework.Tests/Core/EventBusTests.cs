using TessmarV2.UI.Events;

namespace Marindel.Tests.Framework.Core;

public sealed class EventBusTests : WorldTest
{
    private readonly EventManager bus = EventManager.Instance;
    private string calls = "";

    [Fact]
    public void TheFirstListenerFixesTheKindUntilTheLastIsGone()
    {
        bus.AddListener("key", First);
        Assert.Equal(new AddResult(false, 1), bus.AddListener("key", First));
        Assert.Equal(new AddResult(true, 1), bus.AddListener<bool>("key", _ => { }));
        Assert.True(bus.Invoke("key", true).TypeMismach);
        Assert.Equal("", calls);

        Assert.Equal(new RemoveResult(true, 0), bus.RemoveListener("key", First));
        Assert.True(bus.AddListener<object>("key", _ => { }).IsSuccess());
        Assert.True(bus.Invoke("key", "a text is not exactly an object").TypeMismach);
    }

    [Fact]
    public void ListenersThatThrowOrChangeTheKeyDoNotStopTheOthers()
    {
        bus.AddListener("key", () =>
        {
            bus.RemoveListener("key", First);
            bus.AddListener("key", Second);
            throw new InvalidOperationException("broken");
        });
        bus.AddListener("key", First);

        Assert.Equal(new InvokeResult(false, 2, 1), bus.Invoke("key"));
        bus.Invoke("key");
        Assert.Equal("12", calls);
        ExpectError("broken");
    }

    private void First() => calls += "1";

    private void Second() => calls += "2";
}
