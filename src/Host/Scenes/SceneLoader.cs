namespace Tessmar.Host.Scenes;

/// <summary>Swaps scenes between frames, once the new one is prepared.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? pending;

    public SceneLoader() => World.Current.Subscribe(FramePhase.End, FinishPendingLoad);

    public List<SceneDefinition> Scenes { get; } = [];

    public string? ActiveName { get; private set; }

    public SceneLoad Begin(SceneDefinition scene, bool prepareOnWorker)
    {
        Task preparation = Task.CompletedTask;
        if (prepareOnWorker && scene.Prepare is not null)
            preparation = Task.Run(() => Log.Guard(scene.Prepare));
        else
            Log.Guard(scene.Prepare);

        // A world must not be torn down under a worker that still prepares for it.
        World.Current.OnTearDown(preparation.Wait);
        return pending = new SceneLoad(scene, preparation);
    }

    private void FinishPendingLoad()
    {
        if (pending is not { Preparation.IsCompleted: true } load)
            return;

        pending = null;
        foreach (Transform root in World.Current.Roots.ToArray())
        {
            if (!root.SceneObject.SurvivesSceneLoads)
                root.SceneObject.DestroyImmediate();
        }

        ActiveName = load.Scene.Name;
        load.IsDone = true;
        SceneObject.ActivateTogether([.. load.Scene.Build()]);
    }
}
