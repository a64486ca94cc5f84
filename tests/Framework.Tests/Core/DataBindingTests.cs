using TessmarV2.DataBinding;
using TessmarV2.MR3.DataBinding;

namespace Marindel.Tests.Framework.Core;

public sealed class DataBindingTests : WorldTest
{
    private readonly DataBindingManager store = DataBindingManager.Instance;
    private string calls = "";

    [Fact]
    public void ListenersHearOnlyChangesAndThoseWithTheValueFirst()
    {
        store.AddOrGet("coins", 3, Plain, coins => calls += coins);
        Assert.Equal(BindingResults.BindingExists, store.AddOrGet("coins", 99).Result);
        store.Set("coins", 3);
        store.SetValue("coins", 5);
        store.RemoveListener("coins", Plain);
        store.Set("coins", 7);

        Assert.Equal("p35p7", calls);
    }

    [Fact]
    public void AnotherTypeChangesNothing()
    {
        store.AddOrGet("coins", 3);

        Assert.Throws<InvalidCastException>(() => store.Get<long>("coins"));
        Assert.Equal(BindingResults.BindingExistsOfOtherType, store.Remove<long>("coins").Result);
        Assert.Equal(BindingResults.WritingNotPermitted, store.SetValue("coins", "many").Result);
        Assert.Equal(BindingResults.WritingNotPermitted, store.SetValue("coins", null).Result);
        Assert.Equal(BindingResults.NoBindingName, store.AddOrGet("", 1).Result);
        Assert.Equal(3, store.GetValue("coins").Value);
    }

    [Theory]
    [InlineData("tank", "tank", "")]
    [InlineData("tank;Name", "tank", "Name")]
    [InlineData("a.b.c", "a.b", "c")]
    [InlineData("a.b;c", "a", "b;c")]
    [InlineData("tank.", "tank", "")]
    [InlineData(null, "", "")]
    public void AKeySplitsAtItsLastDotBeforeAnySemicolon(string? text, string key, string member)
    {
        var parsed = new CompoundDataBinding(text);
        Assert.Equal((key, member), (parsed.Key, parsed.FieldOrProperty));
    }

    [Fact]
    public void ACompoundKeyEditsTheBoundObjectInPlace()
    {
        var (tank, name) = (new Tank(), new CompoundDataBinding("tank.name"));
        store.AddOrGet("tank", tank, Plain, invokeListenersNow: false);

        Assert.True(store.SetValue(name, "Reef").IsSuccess());
        Assert.True(store.SetValue(name, "Reef").IsSuccess());
        Assert.False(store.SetValue(name, 4).IsSuccess());
        Assert.False(store.SetValue(new CompoundDataBinding("tank.absent"), 4).IsSuccess());
        Assert.Equal(("Reef", "Reef", "p"), (tank.Name, store.GetValue(name).Value, calls));
    }

    [Fact]
    public void AnObservingBindingPollsAndTakesOnlyUntypedWrites()
    {
        var source = 1;
        store.AddOrGet("count", () => source, 2, listenerAdvanced: count => calls += count);
        source = 2;
        Seconds(1.5f);
        Assert.Equal("1", calls);

        Seconds(1);
        Assert.False(store.Set("count", 8).IsSuccess());
        store.SetValue("count", 9);
        Seconds(5);
        Assert.Equal("1292", calls);
    }

    [Fact]
    public void ASelfBindingLivesUntilItsLastRealListenerIsGone()
    {
        var helper = new SelfBindingHelper<Tank>(new Tank());
        helper.RegisterChangeListener(Plain);
        helper.DeregisterChangeListener(() => calls += "stranger");
        helper.InvokeOnChange();
        Assert.Equal("p", calls);

        helper.DeregisterChangeListener(Plain);
        Assert.Equal(BindingResults.BindingNotFound, store.GetValue(helper.InternalId).Result);
        helper.RegisterChangeListener(tank => calls += tank.Name);
        helper.InvokeOnChange();
        Assert.Equal("pPond", calls);
    }

    private void Plain() => calls += "p";

    private sealed class Tank
    {
        public string Name { get; set; } = "Pond";
    }
}
