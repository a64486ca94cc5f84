namespace Marindel3.Content.BigFish;

/// <summary>Gill slits: where the first stands, the y at which it starts and ends, and how far it bulges towards the tail.</summary>
public sealed record GillsLook(float X, float From, float To, float Bulge, int Count = 1, float Spacing = 0);
