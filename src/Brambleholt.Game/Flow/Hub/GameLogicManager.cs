namespace Brambleholt.Game.Flow.Hub;

/// <summary>The hub of a gameplay scene: it knows the scene's kind, finds the managers and routes game events.</summary>
public sealed partial class GameLogicManager : Component
{
    public const string Tag = "GameLogic";

    /// <summary>The hub of the scene that is running now, or none.</summary>
    public static GameLogicManager? instance
    {
        get => Application.Current.State<Hubs>().Current.OrNull();
        private set => Application.Current.State<Hubs>().Current = value;
    }

    public ParticlesManager particlesManager = null!;
    public AnimationManager animationManager = null!;
    public LevelManager levelManager = null!;
    public GridDataManager gridDataManager = null!;
    public GridStateManager gridStateManager = null!;
    public GridInteraction gridInteraction = null!;
    public Data_Manager data_Manager = null!;
    public Audio_Manager audio_Manager = null!;
    public WorldCanvas_Manager worldCanvas_Manager = null!;
    public InputHandler inputHandler = null!;
    public Camera mainCamera = null!;
    public Camera_Manager camera_Manager = null!;
    public HealingParticleManager healingParticleManager = null!;

    public string sceneName = "";
    public bool isAtCamp;
    public bool isAtLevels;
    public bool isAtChallenge;
    public bool isAtEvent;
    public bool isAtMap;

    public Entity? entitySelected;

    /// <summary>Healthy free cells that spawning keeps free.</summary>
    public int GuaranteedNumberOfLandSpacesEmpty;

    sealed class Hubs
    {
        public GameLogicManager? Current;
    }
}
