using Marindel3.Content.Sculpting;
using Marindel3.Content.Yaml;

namespace Marindel3.Content.Seahorses;

/// <summary>The proportions that all seahorses share. The animal stands upright and faces -x.</summary>
public sealed record SeahorseBody
{
    /// <summary>From the nape down to the tip of the tail.</summary>
    public required Station[] Trunk { get; init; }

    /// <summary>From the back of the skull to the mouth.</summary>
    public required Station[] Head { get; init; }

    public required Station[] Coronet { get; init; }

    /// <summary>The stations of the trunk at which the tail bends: first its root, last its tip.</summary>
    public required float[] TailJoints { get; init; }

    public static SeahorseBody Load() => YamlFile.Load<SeahorseBody>("models/seahorse.yaml");
}
