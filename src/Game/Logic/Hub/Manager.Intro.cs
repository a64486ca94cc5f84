using System.Collections;
using System.Diagnostics;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Manager
{
    private const float SecondsBeforeErasingThumbs = 2;
    private const int ThumbsBetweenCleanUps = 30;

    // Without a graphics card a frame of the intro costs as much as a thumbnail, so each frame makes thumbnails for a while: the
    // intro still moves and counts, a few times a second, and most of the time goes to the thumbnails.
    private static readonly TimeSpan ThumbsTimePerFrame = TimeSpan.FromSeconds(0.25);

    private Queue<Action> thumbsToCreate = [];
    private int thumbsToBeCreated;
    private bool thumbsAwaitErasing;

    /// <summary>The simulation stands still until the intro has been ended.</summary>
    public bool IntroShowFinished { get; private set; }

    public static bool IsAroundChristmas => Time.LocalNow is { Month: 12, Day: >= 10 and <= 30 };

    public ByteArrayP? IntroAquarium => IsAroundChristmas ? IntroAquariumSnow : IntroAquariumDefault;

    public bool ThumbCreationInProgress => thumbsAwaitErasing || thumbsToCreate.Count > 0;

    /// <summary>From 0 to 1.</summary>
    public float ThumbCreationProgress => thumbsAwaitErasing ? 0 : 1 - (float)thumbsToCreate.Count / Math.Max(thumbsToBeCreated, 1);

    public static void EraseThumbAndTextureFolders() => Thumbnails?.EraseThumbAndTextureFolders();

    /// <summary>Shows the intro's tank while the missing thumbnails are rendered, a few a frame.</summary>
    public void StartIntro(bool eraseTumbs)
    {
        IntroShowFinished = false;
        var introRecord = Blobs.Read<RectAquariumPersister>(IntroAquarium?.Bytes, Blobs.IntroTankFile);
        if (ShowFriendAquarium(introRecord)?.View?.MyCamera is IRectAquariumCamera camera)
            camera.IntroMove = true;

        thumbsAwaitErasing = eraseTumbs;
        if (eraseTumbs)
            MainThread.After(SecondsBeforeErasingThumbs, RecreateThumbs);
        else
            StartThumbCreation();
    }

    /// <summary>Refused while thumbnails are still being made.</summary>
    public bool StopIntro(out LogicError? error)
    {
        if (ThumbCreationInProgress)
            return Refuse(LogicErrorType.Unknown, out error);

        HideFriendAquarium();
        CreateCurrentAquariumGfx();
        IntroShowFinished = true;
        return Accept(out error);
    }

    private void RecreateThumbs()
    {
        thumbsAwaitErasing = false;
        EraseThumbAndTextureFolders();
        Thumbnails?.ClearSpriteCache();
        StartThumbCreation();
    }

    private void StartThumbCreation()
    {
        if (Thumbnails is not { } thumbnails)
            return;

        var prototypes = ItemPtLibrary.All.Concat(CollectionLibrary.AllCreatuePt)
            .Where(prototype => prototype is { PrerenderedThumbnail: null, MarkedAsTemporary: false } and not (FoodPt or WaterPt))
            .Where(thumbnails.ThumbNeedsToBePersisted);
        thumbsToCreate = new Queue<Action>(
        [
            .. prototypes.Select(Action (prototype) => () => thumbnails.CreateThumbFile(prototype)),
            .. Player.Aquariums.Select(Action (tank) => () => thumbnails.CreateThumbFile(tank)),
        ]);
        thumbsToBeCreated = thumbsToCreate.Count;
        StartRoutine(CreateThumbs(thumbsToCreate));
    }

    /// <summary>Stops when another load has started a queue of its own.</summary>
    private IEnumerator CreateThumbs(Queue<Action> queue)
    {
        long frameStart = Stopwatch.GetTimestamp();
        for (int made = 1; queue == thumbsToCreate && queue.TryDequeue(out var create); made++)
        {
            Log.Guard(create);
            if (made % ThumbsBetweenCleanUps == 0)
                Helper.FreeUnusedMemory();
            if (Stopwatch.GetElapsedTime(frameStart) >= ThumbsTimePerFrame)
            {
                yield return null;
                frameStart = Stopwatch.GetTimestamp();
            }
        }

        // The intro is still waiting for the last of them, so this is when the memory that they took is given back.
        Helper.CompactMemory();
    }
}
