namespace Brambleholt.Game.Content;

/// <summary>
/// Everything authored about the board's things: definitions, chains, levels and the catalogue's tables, read from
/// the content folder with every reference resolved.
/// </summary>
public sealed class ContentCatalogue
{
    public const string ChainsFolder = "chains";
    public const string EntitiesFolder = "entities";
    public const string LevelsFolder = "levels";
    public const string TablesFile = "catalogue.yaml";

    /// <summary>The id of the common bubble, which the board makes whenever something cannot land.</summary>
    public const string BubbleActorID = "bubbleActor";

    readonly Dictionary<string, EntityData> definitions;
    readonly Dictionary<string, Chain> chains;
    readonly Dictionary<EntityData, ContentLocation> written;

    internal ContentCatalogue(
        Dictionary<string, EntityData> definitions,
        Dictionary<EntityData, ContentLocation> written,
        Dictionary<string, Chain> chains,
        IReadOnlyList<Chain> itemChains,
        IReadOnlyList<Chain> actorChains,
        IReadOnlyList<Level_Values> levels,
        IReadOnlyDictionary<string, ContentNode> levelFiles,
        CatalogueTables tables
    )
    {
        (this.definitions, this.written, this.chains) = (definitions, written, chains);
        (ItemChains, ActorChains, Levels, LevelFiles, Tables) = (itemChains, actorChains, levels, levelFiles, tables);
    }

    /// <summary>Every definition, in the order the files give them.</summary>
    public IEnumerable<EntityData> Definitions => definitions.Values;

    public IReadOnlyList<Chain> ItemChains { get; }
    public IReadOnlyList<Chain> ActorChains { get; }

    /// <summary>Every level by file name; the first stands in for an id that no level has.</summary>
    public IReadOnlyList<Level_Values> Levels { get; }

    /// <summary>The whole file of each level by its id, for the reader of its layout.</summary>
    public IReadOnlyDictionary<string, ContentNode> LevelFiles { get; }

    public CatalogueTables Tables { get; }

    public EntityData? Find(string id) => definitions.GetValueOrDefault(id);

    public Chain? FindChain(string id) => chains.GetValueOrDefault(id);

    /// <summary>Where a definition is written, for messages about it.</summary>
    public ContentLocation WhereIs(EntityData definition) => written.GetValueOrDefault(definition.Base);

    /// <summary>The definition whose id a node holds, or an error that points at the node.</summary>
    public EntityData Entity(ContentNode id) => Find(id.Text) ?? throw id.Error($"there is no item or actor {id}");

    /// <summary>Like <see cref="Entity"/>, but only an item will do.</summary>
    public ItemData Item(ContentNode id) => Entity(id) as ItemData ?? throw id.Error($"{id} is not an item");

    public ActorData Actor(ContentNode id) => Entity(id) as ActorData ?? throw id.Error($"{id} is not an actor");

    /// <summary>The content of the running game, read strictly once, when first asked for.</summary>
    public static ContentCatalogue Current => Application.Current.State<Loaded>().Catalogue;

    /// <summary>Reads all content, gathering every mistake in <paramref name="problems"/> instead of stopping.</summary>
    public static ContentCatalogue Read(ContentFolder content, ArtLibrary art, ContentProblems problems) =>
        new CatalogueReader(content, art, problems).Read();

    /// <summary>Reads all content and refuses it at the first mistake, as the game does when it starts.</summary>
    public static ContentCatalogue ReadStrictly(ContentFolder content, ArtLibrary art)
    {
        ContentProblems problems = new();
        var catalogue = Read(content, art, problems);
        if (problems.All is [var first, ..] all)
        {
            var more = all.Count > 1 ? $" (and {all.Count - 1} more; run the harness's check)" : "";
            throw first.Location.Error(first.Reason + more);
        }
        return catalogue;
    }

    sealed class Loaded
    {
        readonly Lazy<ContentCatalogue> catalogue = new(() => ReadStrictly(ContentFolder.Current, ArtLibrary.Current));

        public ContentCatalogue Catalogue => catalogue.Value;
    }
}
