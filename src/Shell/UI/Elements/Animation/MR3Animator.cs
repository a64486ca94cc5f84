using Tessmar.Host.Animation;
using TessmarV2.Infrastructure;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Plays the animations of its object's animator by number. One asked for just before the object appears is not lost.</summary>
/// <param name="states">The animator's states, in the order of their numbers.</param>
public sealed class MR3Animator(params string[] states) : HostBehaviourExtensionBase
{
    private const float PatienceSeconds = 0.5f;

    private (int Index, float AskedAt)? pending;

    public void PlayAnimation(int index)
    {
        pending = IsActiveAndEnabled ? null : (index, Time.Elapsed);
        if (pending is null && index < states.Length)
            GetComponent<Animator>()?.Play(states[index]);
    }

    protected override void EnableInternal(bool started)
    {
        if (pending is (var index, var askedAt) && Time.Elapsed - askedAt < PatienceSeconds)
            PlayAnimation(index);
        pending = null;
    }
}
