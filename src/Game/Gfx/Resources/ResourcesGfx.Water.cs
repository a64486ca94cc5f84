using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

public sealed partial class ResourcesGfx
{
    public const string SmallRocksFolder = "SmallRocks/";

    private const int FrameRate = 60;
    private const float CausticPeriod = 4;
    private const float CausticPhasePerSecond = 0.072f;
    private const int CausticFilmsPerPeriod = 9;

    private CausticFilm? causticFilm;

    /// <summary>From 0 to 4, in about a minute. Every shader can read it as "_CausticPhase".</summary>
    public float CausticPhase { get; private set; }

    public Material SkyBox => field ??= Atmosphere.SkyBox = new Material("TankSky");

    public ReflectionProbe ReflectionProbe => field ??= SceneObject.AddComponent<ReflectionProbe>();

    public ShadowMapGenerator ShadowMaps => field ??= new ShadowMapGenerator(Transform);

    /// <summary>Moves the caustics on by a frame. A mini-game calls it while the tank's renderer is paused.</summary>
    public void UpdateCaustic()
    {
        CausticPhase = (CausticPhase + CausticPhasePerSecond * Time.DeltaTime) % CausticPeriod;
        Graphics.Globals.SetFloat("_CausticPhase", CausticPhase);
        if (Graphics.Device is not null)
            causticFilm ??= Resources.Load<CausticFilm>(CausticFilm.ResourcePath);
        causticFilm?.Show(CausticPhase / CausticPeriod * CausticFilmsPerPeriod);
    }

    protected override void Start() => Time.TargetFrameRate = FrameRate;

    protected override void Update()
    {
        if (!Manager.RendererPaused)
            UpdateCaustic();
    }
}
