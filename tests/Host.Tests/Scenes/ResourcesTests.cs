namespace Marindel.Tests.Host.Scenes;

public sealed class ResourcesTests : WorldTest
{
    private const int Loaders = 8;

    // Workers make a tank's looks ahead of the main thread, which may ask for the same one meanwhile.
    [Fact]
    public void AResourceAskedForOnSeveralThreadsAtOnceIsMadeOnce()
    {
        int made = 0;
        using var allAsking = new Barrier(Loaders);
        Resources.Register("slow", () =>
        {
            Interlocked.Increment(ref made);

            // Long enough for every other loader to ask while this one is making it.
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
            return new object();
        });

        object?[] loaded = new object?[Loaders];
        Thread[] threads =
        [
            .. Enumerable.Range(0, Loaders).Select(loader => new Thread(() =>
            {
                allAsking.SignalAndWait();
                loaded[loader] = Resources.Load<object>("slow");
            })),
        ];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());

        Assert.Equal(1, made);
        Assert.All(loaded, one => Assert.Same(loaded[0], one));
    }
}
