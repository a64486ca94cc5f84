namespace Marindel3.Logic;

/// <summary>The camera in front of a rectangular tank.</summary>
public interface IRectAquariumCamera : IAquariumCamera
{
    bool IsTopViewMode { get; set; }

    /// <summary>Glides along the tank by itself.</summary>
    bool IntroMove { get; set; }
}
