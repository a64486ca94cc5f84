using System.Diagnostics.CodeAnalysis;

namespace Tessmar.Host.Scenes;

/// <summary>Tests that treat a destroyed object like a missing one.</summary>
public static class DestructibleExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : class, IDestructible => target.IsAlive() ? target : null;
}
