/*
 * Turns the content folder into one ContentCatalogue by passes over shared dictionaries. Read
 * first declares chains and loose entities, which makes a bare definition for each new id, and
 * only then lets Fill bind what was written, since the binder looks names up in those same
 * dictionaries. Chains, levels and tables are bound next, and ContentRules checks the whole at the
 * end. Steps run through Attempt and single faults go to Report, both of which hand them to the
 * shared ContentProblems. A reader serves one Read, because a second would meet its own ids as
 * duplicates.
 */
using System.Collections.Immutable;

namespace Brambleholt.Game.Content;

/// <summary>
/// Reads the content folder into a <see cref="ContentCatalogue"/>. Every definition is made first, so that any file
/// may name any other definition; then each is filled from its layers, its chain's <c>every</c> under its own.
/// </summary>
sealed class CatalogueReader
{
    /// <summary>Members that play fills in, which content may not set.</summary>
    static readonly ImmutableArray<string> RuntimeKeys =
    [
        nameof(EntityData.entityType),
        nameof(EntityData.discovery),
        nameof(EntityData.customTemplate),
        nameof(EntityData.baseEntityData),
        nameof(EntityData.creatureValues),
        nameof(EntityData.intLevel),
        nameof(EntityData.myChain),
    ];

    /// <summary>
    /// True makes an ActorData, false an ItemData. It is read while declaring and stripped before
    /// binding.
    /// </summary>
    const string KindKey = "actor";

    /// <summary>A variant looks and acts on its own, but counts, merges and is looked for as the definition it names.</summary>
    const string VariantKey = "variantOf";

    readonly ContentFolder content;
    readonly ArtLibrary art;
    readonly ContentProblems problems;
    readonly ContentBinder binder;

    readonly Dictionary<string, EntityData> definitions = [];
    /// <summary>
    /// Where each definition's id was written, for messages about duplicates and missing pictures.
    /// </summary>
    readonly Dictionary<EntityData, ContentLocation> written = [];
    readonly Dictionary<EntityData, Declared> declared = [];
    readonly Dictionary<string, Chain> chains = [];
    /// <summary>
    /// Members holds only the definitions that Declare accepted, lowest first. Creatures decides
    /// which of the catalogue's two chain lists the chain joins.
    /// </summary>
    readonly List<(Chain Chain, ContentNode Node, List<EntityData> Members, bool Creatures)> chainFiles = [];

    public CatalogueReader(ContentFolder content, ArtLibrary art, ContentProblems problems)
    {
        (this.content, this.art, this.problems) = (content, art, problems);
        // The lookups are bound to the dictionaries themselves, which are still empty here and are
        // consulted only when a node is bound. Replacing a dictionary later would leave the binder
        // looking in the old one. An actor's id looked up as an item gives null through the cast,
        // just as an unknown id does.
        binder = new ContentBinder(problems)
            .Convert(ReadVector3)
            .Convert<Node>(node => throw node.Error("a place in a scene is found by the game, not written in content"))
            .Convert<Func<Node>>(node => throw node.Error("a template is built by code, not written in content"))
            .Resolve("item or actor", definitions.GetValueOrDefault)
            .Resolve("item", (string id) => definitions.GetValueOrDefault(id) as ItemData)
            .Resolve("actor", (string id) => definitions.GetValueOrDefault(id) as ActorData)
            .Resolve("chain", chains.GetValueOrDefault)
            .Resolve("picture", art.FindSprite)
            .Resolve("figure", art.FindFigure);
    }

    public ContentCatalogue Read()
    {
        // Chains are declared before loose entities, so an id found in both stays with the chain
        // and the entities file gets the report.
        foreach (var path in content.List(ContentCatalogue.ChainsFolder))
            Attempt(() => DeclareChain(path, content.ReadYaml(path)));
        foreach (var path in content.List(ContentCatalogue.EntitiesFolder))
            Attempt(() => DeclareEntities(content.ReadYaml(path)));

        // Fill may change definitions but must not declare new ones, as adding to the dictionary
        // during this loop would make the enumeration throw.
        foreach (var (definition, how) in declared)
            Attempt(() => Fill(definition, how));
        foreach (var (chain, node, members, _) in chainFiles)
            FillChain(chain, node, members);

        var (levels, levelFiles) = ReadLevels();
        var tables = new CatalogueTables();
        // Each of these three files is optional. The last two bind onto objects held by the
        // tables, so they follow the tables file.
        if (content.Exists(ContentCatalogue.TablesFile))
            Attempt(() => binder.Onto(content.ReadYaml(ContentCatalogue.TablesFile), tables));
        if (content.Exists(Store.SpecialOffers.File))
            Attempt(() => binder.Onto(content.ReadYaml(Store.SpecialOffers.File), tables.specialOffers));
        if (content.Exists(Flow.Events.EventCalendar.File))
            Attempt(() => binder.Onto(content.ReadYaml(Flow.Events.EventCalendar.File), tables.eventCalendar));

        var catalogue = new ContentCatalogue(
            definitions,
            written,
            chains,
            [.. chainFiles.Where(file => !file.Creatures).Select(file => file.Chain)],
            [.. chainFiles.Where(file => file.Creatures).Select(file => file.Chain)],
            levels,
            levelFiles,
            tables
        );
        ContentRules.Check(catalogue, declared.ToDictionary(pair => pair.Key, pair => pair.Value.Layers), problems);
        return catalogue;
    }

    void DeclareChain(string path, ContentNode node)
    {
        var id = node["id"]?.Text ?? ContentFolder.Stem(path);
        var creatures = node["creatures"] is { } flag && binder.Read<bool>(flag);
        // Reported without stopping, since FillChain drops this key before it binds the chain.
        if (node[nameof(Chain.Entities)] is { } listed)
            Report(listed.Location.Error("list a chain's definitions under 'members'"));
        var every = node["every"];
        // Reading goes on here too. Fill puts the member's own id back after the shared layer is
        // bound.
        if (every?["id"] is { } sharedId)
            Report(sharedId.Error("each member has an id of its own; 'every' cannot give one"));

        Chain chain = new() { id = id };
        // The chain's id is claimed before its members are declared, so a second file for the same
        // chain adds none of its definitions.
        if (!chains.TryAdd(id, chain))
            throw node.Error($"another file also defines the chain '{id}'");

        List<EntityData> members = [];
        var items = node.Require("members").Items;
        for (var index = 0; index < items.Length; index++)
        {
            var member = items[index];
            // A member's own flag wins over the chain's, so a creature chain can hold an item.
            var isActor = member[KindKey] is { } kind ? binder.Read<bool>(kind) : creatures;
            var layers = every is null ? [member] : new[] { every, member };
            // The index counts refused members too. If the third of five is a duplicate, the
            // fourth still has index 3 and so level 4.
            if (Declare(member, isActor, new(layers, chain, index, items.Length)) is { } definition)
                members.Add(definition);
        }
        // A throw above skips this, which leaves the chain known by id but never filled, while
        // members already declared are still filled.
        chainFiles.Add((chain, node, members, creatures));
    }

    void DeclareEntities(ContentNode file)
    {
        foreach (var (key, node) in file.Entries)
        {
            var isActor = node[KindKey] is { } kind && binder.Read<bool>(kind);
            // The entry's key serves as the id. With no chain, the index and count of 0 go unused
            // by the chain defaults.
            Declare(node, isActor, new([node], null, 0, 0), key);
        }
    }

    /// <summary>
    /// Enters a new definition in all three dictionaries together, so an id found in one has its
    /// location in another. On a duplicate the earlier definition stands and null comes back.
    /// </summary>
    EntityData? Declare(ContentNode node, bool isActor, Declared how, ContentNode? idNode = null)
    {
        idNode ??= node.Require("id");
        var id = idNode.Text;
        EntityData definition = isActor ? new ActorData { id = id } : new ItemData { id = id };
        if (definitions.TryGetValue(id, out var earlier))
        {
            Report(
                idNode.Error($"'{id}' is already defined at {written[earlier]}; an id belongs to one chain at most")
            );
            return null;
        }
        definitions.Add(id, definition);
        written.Add(definition, idNode.Location);
        declared.Add(definition, how);
        return definition;
    }

    void Fill(EntityData definition, Declared how)
    {
        foreach (var layer in how.Layers)
        {
            // Reported here and stripped below, so the layer's other members are still bound.
            foreach (var key in RuntimeKeys.Where(key => layer[key] is not null))
                Report(layer.Require(key).Location.Error($"'{key}' is set by the game as it plays, not by content"));
            // Layers go on lowest first, so a member's value replaces the one from 'every'. Each
            // has its own Attempt, apart from the one around Fill.
            Attempt(() => binder.Onto(layer.Without([.. RuntimeKeys, KindKey, VariantKey]), definition));
            // An unknown name throws out of Fill, so the id, chain defaults and picture steps
            // below are skipped for this definition.
            if (layer[VariantKey] is { } variant)
                definition.baseEntityData =
                    definitions.GetValueOrDefault(variant.Text)
                    ?? throw variant.Error($"there is no definition '{variant.Text}' to be a variant of");
        }
        // Undoes an id bound from 'every'. A loose entity without an 'id' member keeps the id it
        // has.
        definition.id = how.Layers[^1]["id"]?.Text ?? definition.id;
        if (how.Chain is not null)
            ApplyChainDefaults(definition, how);
        // The picture must be settled before the nest's front, whose name is built from the
        // sprite's name.
        FindPicture(definition, how);
        if (definition.IsNest)
            GiveNestItsFront(definition);
    }

    /// <summary>
    /// A nest is drawn in two parts, its back and the front that its eggs sit behind. One drawn as a single picture,
    /// as a stand-in may be, shows its eggs over it.
    /// </summary>
    void GiveNestItsFront(EntityData nest)
    {
        if (art.FindSprite((nest.sprite?.Name ?? nest.id) + EntityTemplate.NestForegroundSuffix) is { } front)
            nest.customTemplate = EntityTemplate.Nest(front);
    }

    /// <summary>A member's level is its place on the ladder, and by default it merges into the member above it.</summary>
    void ApplyChainDefaults(EntityData definition, Declared how)
    {
        // Index 0 becomes level "1", unless a layer gives a level.
        if (!how.Mentions(nameof(EntityData.level)))
            definition.level = (how.Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var isTop = how.Index == how.Count - 1;
        // Naming either a product or groups turns the default merge off.
        var namesProduct =
            how.Mentions(nameof(EntityData.mergable), nameof(DataMergable.spawnEntity))
            || how.Mentions(nameof(EntityData.mergable), nameof(DataMergable.useGroups));
        // With index 1 this finds the member at index 2. If that one was refused as a duplicate,
        // the default pair's key is null and so is the product.
        if (!isTop && !namesProduct)
            definition.mergable.spawnEntity = declared.FirstOrDefault(pair => pair.Value.IsAbove(how)).Key;
    }

    /// <summary>A definition that names no picture wears the one of its id. One that names a missing one is already refused.</summary>
    void FindPicture(EntityData definition, Declared how)
    {
        var namesSprite = how.Mentions(nameof(EntityData.sprite));
        if (definition.displayType == DisplayType.None)
        {
            // An actor becomes a skeleton only when no sprite was named. One that names a sprite
            // which was not found still counts as a sprite, so the fault stays with that name.
            definition.displayType =
                definition is ActorData && definition.sprite is null && !namesSprite
                    ? DisplayType.Skeleton
                    : DisplayType.Sprite;
        }
        // The arms fill the gap as well as test it: each assigns the art found under the
        // definition's id, and is true only if that is null too. Art already bound falls through
        // to false.
        var missing = definition.displayType switch
        {
            DisplayType.Sprite when definition.sprite is null => (definition.sprite = art.FindSprite(definition.id))
                is null,
            DisplayType.Skeleton when definition.skeletonData is null => (
                definition.skeletonData = art.FindFigure(definition.id)
            )
                is null,
            _ => false,
        };
        var named =
            definition.displayType == DisplayType.Skeleton
                ? how.Mentions(nameof(EntityData.skeletonData))
                : namesSprite;
        if (missing && !named)
        {
            Report(
                written[definition]
                    .Error($"there is no picture '{definition.id}' under art; draw one, or name another with 'sprite'")
            );
        }
    }

    void FillChain(Chain chain, ContentNode node, List<EntityData> members)
    {
        // The keys removed here were used by DeclareChain or refused there. The member list is set
        // directly afterwards.
        Attempt(() => binder.Onto(node.Without("members", "every", "creatures", nameof(Chain.Entities)), chain));
        chain.Entities = members;
    }

    (List<Level_Values>, Dictionary<string, ContentNode>) ReadLevels()
    {
        List<Level_Values> levels = [];
        Dictionary<string, ContentNode> files = [];
        foreach (var path in content.List(ContentCatalogue.LevelsFolder))
        {
            // A level joins both collections only after it is bound, so a file that fails before
            // then appears in neither.
            Attempt(() =>
            {
                var node = content.ReadYaml(path);
                var levelID = ContentFolder.Stem(path);
                if (node[nameof(Level_Values.levelID)] is { } given && given.Text != levelID)
                    throw given.Error($"a level's id is its file's name, '{levelID}'");
                Level_Values level = new() { levelID = levelID };
                // The layout keys are kept from the binder but remain in the node stored in files.
                binder.Onto(node.Without([.. Boards.Layout.LevelFile.Keys]), level);
                levels.Add(level);
                files.Add(levelID, node);
            });
        }
        return (levels, files);
    }

    /// <summary>
    /// [3, 4] gives (3, 4, 0). Any other length, or a node that is not a list, throws.
    /// </summary>
    static Vector3 ReadVector3(ContentNode node) =>
        node is { IsList: true, Items: { Length: 2 or 3 } items }
            ? new(ReadNumber(items[0]), ReadNumber(items[1]), items.Length == 3 ? ReadNumber(items[2]) : 0)
            : throw node.Expected("[x, y] or [x, y, z]");

    /// <summary>
    /// Being static, it cannot use the reader's binder, and a plain number needs none of its
    /// lookups.
    /// </summary>
    static float ReadNumber(ContentNode node) => new ContentBinder().Read<float>(node);

    void Attempt(Action step) => problems.Catch(step);

    void Report(ContentException problem) => problems.Add(problem);

    /// <summary>How a definition was written: its layers, lowest first, and its place in its chain if it has one.</summary>
    internal sealed record Declared(IReadOnlyList<ContentNode> Layers, Chain? Chain, int Index, int Count)
    {
        /// <summary>Whether any layer sets the member at this path.</summary>
        public bool Mentions(params string[] path) =>
            Layers.Any(layer =>
                path.Aggregate<string, ContentNode?>(
                    layer,
                    (node, key) => node is { IsMapping: true } ? node[key] : null
                )
                    is not null
            );

        /// <summary>
        /// Loose definitions share a null chain, but all have index 0, so none counts as above
        /// another.
        /// </summary>
        public bool IsAbove(Declared below) => Chain == below.Chain && Index == below.Index + 1;
    }
}
