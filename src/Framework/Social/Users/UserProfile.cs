namespace TessmarV2.Social.User;

/// <summary>A person, as a service describes them.</summary>
public sealed record UserProfile(string Id, string Name, string? PictureUrl = null);
