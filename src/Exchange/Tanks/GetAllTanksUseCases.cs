namespace TessmarV2.MR3.DataExchange;

/// <summary>What a list of tanks is shown for.</summary>
public enum GetAllTanksUseCases
{
    FullListNeeded = 0,
    PlaceCreatureCaught = 1,
    MoveCreature = 2,
    MoveDeco = 3,
    MoveGift = 4,
    MoveBackground = 5,
    MoveFilter = 6,
    MoveGravel = 7,
    MoveLight = 8,
    MoveFromStorage = 9,
}
