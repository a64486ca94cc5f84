namespace Tessmar.Host.Animation;

/// <summary>Steps the enabled animators of a world, in the order in which they were enabled.</summary>
internal sealed class AnimationSystem
{
    private static readonly WorldLocal<AnimationSystem> Local = new(() => new AnimationSystem());

    private readonly List<Animator> animators = [];

    // A state's callback may enable and disable animators, so each frame walks a copy.
    private readonly List<Animator> stepping = [];

    private AnimationSystem() => World.Current.Subscribe(FramePhase.Animation, Step);

    public static AnimationSystem Current => Local.Value;

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    private void Step()
    {
        stepping.AddRange(animators);
        foreach (Animator animator in stepping)
        {
            if (animator.IsActiveAndEnabled)
                Log.Guard(static target => target.Step(Time.DeltaTime), animator);
        }

        stepping.Clear();
    }
}
