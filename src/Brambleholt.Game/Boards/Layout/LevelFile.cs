/*
 * Turns the text of a level file into a LevelLayout, or throws an error that points at the
 * offending line. Read goes through the land, then the locks and keys, then the items, since each
 * step checks its marks against the cells the steps before it made. The cells pass along in one
 * dictionary, whose entries are replaced by changed copies. All the grids share one size-free
 * numbering, counted from the first cell, which Read stores before it parses any grid.
 */
namespace Brambleholt.Game.Boards.Layout;

/// <summary>
/// Reads the board of a level file: a text grid of land for each layer, a grid of locks and keys, and a grid of
/// what stands on the cells, told by a legend. A row is one y, the top row the highest; a column is one x.
/// </summary>
/// <remarks>
/// Land: '#' healthy, a digit dead in that health group, 'x' beyond point healing, '.' sky. Locks: a digit locks the
/// cell into that group, a letter makes it a key cell from the keys table. Items: a legend letter, '.' nothing; an
/// item bigger than one cell fills its whole footprint with its letter.
/// </remarks>
public sealed partial class LevelFile(Func<string, EntityData?> findDefinition, LevelFile.Rules rules)
{
    /// <summary>The keys that this reader takes from a level file; the rest belong to the level's definition.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        "sea",
        "origin",
        "firstCell",
        "land",
        "locks",
        "keys",
        "lockGroups",
        "health",
        "legend",
        "items",
        "surface",
        FloatersKey,
        Flow.Tutorials.TutorialScene.Key,
        IntendedMinutesKey,
        .. BoardSettings.LevelKeys,
    ];

    /// <summary>
    /// A designer's note: how many minutes of play the level is meant to take a first-time player. The game does not
    /// read it; the harness's newcomer is held to it.
    /// </summary>
    public const string IntendedMinutesKey = "intendedMinutes";

    /// <summary>
    /// In the locks grid this mark means that the cell has neither lock nor key.
    /// </summary>
    const char Sky = '.';
    const char Healthy = '#';
    const char SuperDead = 'x';
    /// <summary>
    /// The definition that is placed on the board when a legend entry asks for a bubble.
    /// </summary>
    const string BubbleId = "bubbleActor";

    /// <summary>What the board needs of every layout, and the health that each dead digit stands for.</summary>
    public sealed record Rules(int GuaranteedNumberOfLandSpacesEmpty, Func<int, int?> HealthOfGroup);

    public LevelLayout Read(ContentNode level)
    {
        var file = level.Location.File;
        // Each call sets this afresh, so a reader can serve one level after another but not two at
        // once.
        first = level["firstCell"] is { } firstCell ? ReadCell(firstCell) : default;
        var land = LandLayers(level.Require("land"));
        var cells = ReadLand(land);
        // ReadLocks puts changed copies into this dictionary and leaves the list as it was, so
        // everything from here on must use the dictionary.
        var byCell = cells.ToDictionary(cell => cell.Position);
        if (level["locks"] is { } locks)
            ReadLocks(locks, level["keys"], level["lockGroups"], byCell);
        else if ((level["keys"] ?? level["lockGroups"]) is { } marks)
            throw marks.Error("keys and lock groups are set on cells in the locks grid, and there is none");
        // Items come after the locks because a large item may not span two lock groups. The legend
        // is required only when there are items.
        var pieces = level["items"] is { } items ? ReadItems(items, level.Require("legend"), byCell) : [];

        var layout = new LevelLayout(
            file,
            land.Count,
            [.. byCell.Values.OrderBy(c => (c.Position.Y, c.Position.X))],
            pieces
        )
        {
            // The file's origin is the point of the first cell, while the layout's is that of cell
            // (0, 0), so the distance between them is taken off. With firstCell [2, 0] that is (2,
            // 2) * CellSize / 2.
            SeaLevel = level["sea"] is { } sea && new ContentBinder().Read<bool>(sea),
            Floaters = level[FloatersKey] is { } floaters ? ReadFloaters(floaters, file) : null,
            Origin = (level["origin"] is { } origin ? ReadPoint(origin) : default) - DiamondOffset(first),
            Surface = level["surface"] is { } surface ? new ContentBinder().Read<LandSurface>(surface) : default,
        };
        // This counts free cells, so it needs the locks and the pieces in place.
        CheckRoom(layout, level);
        return layout;
    }

    /// <summary>The number of the grids' bottom-left cell, which every other cell counts on from.</summary>
    Vector2Int first;

    static Vector2Int ReadCell(ContentNode node) =>
        node is { IsList: true, Items: [var x, var y] }
            ? new(new ContentBinder().Read<int>(x), new ContentBinder().Read<int>(y))
            : throw node.Expected("a cell [x, y]");

    /// <summary>How far a cell stands from cell (0, 0), on a board laid out with the board's cell size.</summary>
    static Vector2 DiamondOffset(Vector2Int cell) =>
        new Vector2(cell.X - cell.Y, cell.X + cell.Y) * BoardGrid.CellSize / 2;

    static Vector2 ReadPoint(ContentNode node) =>
        node is { IsList: true, Items: [var x, var y] }
            ? new(new ContentBinder().Read<float>(x), new ContentBinder().Read<float>(y))
            : throw node.Expected("a point [x, y]");

    /// <summary>
    /// A level with one layer may write its grid directly, without a list.
    /// </summary>
    static IReadOnlyList<ContentNode> LandLayers(ContentNode land) => land.IsList ? land.Items : [land];

    List<LayoutCell> ReadLand(IReadOnlyList<ContentNode> layers)
    {
        var grids = layers.Select(Grid.Of).ToList();
        // The first layer sets the size; the others must match it so that a row and column mean
        // the same cell on each.
        var size = grids[0].Size;
        foreach (var grid in grids.Skip(1))
            if (grid.Size != size)
                throw Grid.LineOf(grid.Node, 0)
                    .Error($"every layer of land is {size.X} wide and {size.Y} high, as the first is");

        List<LayoutCell> cells = [];
        // The layer's place in the file, from 0, becomes the elevation of its cells.
        for (var layer = 0; layer < grids.Count; layer++)
            foreach (var (cell, mark, location) in grids[layer].Marks(first))
            {
                if (mark == Sky)
                    continue;
                // A cell may be land on one layer only, which is what lets Read key the cells by
                // position alone.
                if (cells.Find(other => other.Position == cell) is { } lower)
                    throw location.Error(
                        $"cell {cell} is land on layer {lower.Elevation} already: a raised cell may not stand over a lower one"
                    );
                cells.Add(LandCell(cell, layer, mark, location));
            }

        // This is a second pass because a neighbour may come from a layer read later. Behind land
        // at height 1, sky or land at height 1 passes, and land at height 0 throws.
        foreach (var raised in cells.Where(cell => cell.Elevation > 0))
        foreach (var behind in new[] { raised.Position + CellSteps.Right, raised.Position + CellSteps.Top })
            if (cells.Find(cell => cell.Position == behind) is { } low && low.Elevation < raised.Elevation)
                throw low.Location.Error(
                    $"cell {behind} lies behind the raised cell {raised.Position}, lower than it, where it would be hidden"
                );
        return cells;
    }

    LayoutCell LandCell(Vector2Int cell, int layer, char mark, ContentLocation location) =>
        mark switch
        {
            Healthy => new(cell, layer, location),
            SuperDead => new(cell, layer, location) { State = HealthState.SUPER_DEAD },
            >= '1' and <= '9' => new(cell, layer, location)
            {
                State = HealthState.DEAD,
                HealthNeeded = rules.HealthOfGroup(mark - '0') is > 0 and var points
                    ? points
                    : throw location.Error($"there is no dead health group {mark} to say how much '{mark}' needs"),
            },
            _ => throw location.Error($"'{mark}' is no land: use '#', a digit, '{SuperDead}' or '{Sky}'"),
        };

    void ReadLocks(
        ContentNode locks,
        ContentNode? keys,
        ContentNode? lockGroups,
        Dictionary<Vector2Int, LayoutCell> cells
    )
    {
        var keyTable = keys is null ? [] : keys.Entries.ToDictionary(entry => entry.Key.Text, entry => entry);
        // The key names go in so that one letter cannot mean both a key and a lock group.
        var groupTable = ReadLockGroups(lockGroups, keyTable.Keys.ToHashSet());
        foreach (var (cell, mark, location) in Grid.Of(locks).Marks(first))
        {
            if (mark == Sky)
                continue;
            if (!cells.TryGetValue(cell, out var land))
                throw location.Error($"cell {cell} is sky, and sky has no lock");
            // Digits are tried before the tables, then groups before keys. A cell has one mark, so
            // it gets either a lock or a key here. Marks are single characters, so a longer name
            // in either table can never be matched.
            if (mark is >= '1' and <= '9')
                cells[cell] = land with { LockUID = mark - '0' };
            else if (groupTable.TryGetValue(mark.ToString(), out var group))
                cells[cell] = land with { LockUID = group };
            else if (keyTable.TryGetValue(mark.ToString(), out var key))
                cells[cell] = land with { Key = ReadKey(key.Value) };
            else
                throw location.Error($"'{mark}' is neither a lock group digit nor a key of the keys table");
        }

        // This waits until the whole grid is read, since a key may stand before the cells it
        // opens. Keys that no cell carries are checked as well.
        foreach (var (name, key) in keyTable.Values)
        {
            var opens = new ContentBinder().Read<int>(key.Require("opens"));
            if (!cells.Values.Any(cell => cell.LockUID == opens))
                throw key.Error($"key {name} opens lock group {opens}, which locks no cell");
        }
    }

    /// <summary>
    /// Letters that stand for lock groups past 9, which one digit cannot write, and for the premium lands, whose
    /// lock ids lie below 0.
    /// </summary>
    static Dictionary<string, int> ReadLockGroups(ContentNode? lockGroups, IReadOnlySet<string> keyNames)
    {
        Dictionary<string, int> groups = [];
        foreach (var (name, value) in lockGroups?.Entries ?? [])
        {
            if (keyNames.Contains(name.Text))
                throw name.Error($"'{name}' is a key already, and cannot also be a lock group");
            var group = new ContentBinder().Read<int>(value);
            // Group 12 passes, and a number below 1 passes only if it is one of the premium land
            // ids.
            if (group < 1 && !GameLogicManager.PremiumLandIDs.Contains(group))
                throw value.Error(
                    $"lock group {group} is neither above 0 nor a premium land ({string.Join(", ", GameLogicManager.PremiumLandIDs)})"
                );
            groups[name.Text] = group;
        }
        return groups;
    }

    /// <summary>
    /// Runs once for each cell that carries the key's letter. Key names are compared without regard
    /// to case.
    /// </summary>
    LayoutKey ReadKey(ContentNode key)
    {
        foreach (var (name, _) in key.Entries)
            if (
                !name.Text.Equals("opens", StringComparison.OrdinalIgnoreCase)
                && !name.Text.Equals("item", StringComparison.OrdinalIgnoreCase)
            )
                throw name.Error($"unknown key {name}; the keys here are item, opens");
        return new(new ContentBinder().Read<int>(key.Require("opens")), Definition<ItemData>(key.Require("item")));
    }

    List<LayoutPiece> ReadItems(ContentNode items, ContentNode legend, Dictionary<Vector2Int, LayoutCell> cells)
    {
        var entries = legend.Entries.ToDictionary(entry => entry.Key.Text, entry => entry.Value);
        // Holds the marks not yet claimed by a larger item; footprints are taken out of it as
        // pieces are found.
        var marks = Grid.Of(items).Marks(first).Where(mark => mark.Mark != Sky).ToDictionary(mark => mark.Cell);
        List<LayoutPiece> pieces = [];
        HashSet<string> guids = [];

        // Anchors first, from the top right: a large item's anchor is the corner of highest x and y.
        foreach (var (cell, mark, location) in marks.Values.OrderByDescending(m => (m.Cell.Y, m.Cell.X)).ToList())
        {
            // A larger item has covered this cell already. The loop runs over a copy, so cells
            // taken out still come up. Two 2 by 2 items drawn with the same letter side by side on
            // x 0 to 3 and y 0 to 1 part cleanly: anchor (3, 1) takes x 2 and 3, and (1, 1) is the
            // next anchor.
            if (!marks.ContainsKey(cell))
                continue;
            if (!entries.TryGetValue(mark.ToString(), out var entry))
                throw location.Error($"'{mark}' is not in the legend");
            if (!cells.TryGetValue(cell, out var land))
                throw location.Error($"'{mark}' stands on sky at {cell}");

            var piece = Piece(entry, cell, land.Elevation, location);
            // Premium GUIDs must be unique within the level, so the same premium letter cannot be
            // drawn for two pieces.
            if (piece.Premium && !guids.Add(piece.Guid))
                throw location.Error($"the premium marker GUID {piece.Guid} is used twice");
            foreach (var covered in Footprint(piece))
            {
                // Fails when the cell is empty, outside the grid, taken by another piece or marked
                // with a different letter.
                if (!marks.Remove(covered, out var other) || other.Mark != mark)
                    throw location.Error($"'{mark}' at {cell} is {SizeOf(piece)} and must fill cell {covered} too");
                if (!cells.TryGetValue(covered, out var under))
                    throw location.Error($"'{mark}' at {cell} reaches over sky at {covered}");
                // The anchor's land sets the piece's elevation, so the rest of the footprint has
                // to agree with it.
                if (under.Elevation != land.Elevation || under.LockUID != land.LockUID)
                    throw location.Error($"'{mark}' at {cell} stands on two layers or two lock groups");
            }
            pieces.Add(piece);
        }
        return pieces;
    }

    /// <summary>
    /// A plain id in the legend is the short form for a piece without further settings. Otherwise
    /// the entry is a table, where a bubble takes precedence over an item and an item over a
    /// creature.
    /// </summary>
    LayoutPiece Piece(ContentNode entry, Vector2Int cell, int elevation, ContentLocation location)
    {
        if (entry.IsScalar)
            return new(Definition<EntityData>(entry), cell, elevation, location);

        var piece = entry["bubble"] is { } bubble
            ? new LayoutPiece(Definition<EntityData>(bubble, BubbleId), cell, elevation, location)
            {
                Contents = Definitions(bubble),
                InBubble = true,
            }
            : new LayoutPiece(
                Definition<EntityData>(entry["item"] ?? entry["creature"] ?? entry.Require("item")),
                cell,
                elevation,
                location
            );
        // Walking every key is what catches the unknown ones. A contents key written beside a
        // bubble replaces the contents taken from the bubble itself.
        foreach (var (key, value) in entry.Entries)
            piece = key.Text.ToLowerInvariant() switch
            {
                "bubble" or "item" or "creature" => piece,
                "contents" => piece with { Contents = Definitions(value) },
                "premium" => piece with { Premium = true, Guid = value.Text },
                _ => throw key.Error($"unknown key {key}; the keys here are item, creature, bubble, contents, premium"),
            };
        return piece;
    }

    List<EntityData> Definitions(ContentNode ids) =>
        [.. (ids.IsList ? ids.Items : [ids]).Select(id => Definition<EntityData>(id))];

    /// <summary>
    /// A given name is looked up in place of the node's text, as for a bubble, whose node lists the
    /// contents; errors still point at the node.
    /// </summary>
    T Definition<T>(ContentNode id, string? named = null)
        where T : EntityData =>
        findDefinition(named ?? id.Text) switch
        {
            // The order tells three cases apart: the right kind, no definition at all, and a
            // definition of another kind.
            T found => found,
            null => throw id.Error($"there is no definition {named ?? id.Text}"),
            _ => throw id.Error(
                $"{named ?? id.Text} is not a{(typeof(T) == typeof(ItemData) ? "n item" : "n entity")}"
            ),
        };

    /// <summary>
    /// Yields the cells beside the anchor, not the anchor itself, going down and left from it. The
    /// size's X runs along the board's y and its Y along x: size (2, 1) anchored at (3, 3) yields
    /// just (3, 2).
    /// </summary>
    static IEnumerable<Vector2Int> Footprint(LayoutPiece piece)
    {
        var size = SizeOf(piece);
        for (var i = 0; i < size.X; i++)
        for (var j = 0; j < size.Y; j++)
            if (i != 0 || j != 0)
                yield return new(piece.Anchor.X - j, piece.Anchor.Y - i);
    }

    /// <summary>
    /// Creatures and unpainted bubbles take one cell, whatever a bubble holds. A painted piece must
    /// be defined by an item, or the cast throws.
    /// </summary>
    static Vector2Int SizeOf(LayoutPiece piece) =>
        piece.IsPainted || piece.Definition is ItemData && !piece.InBubble
            ? ((ItemData)piece.Definition).size
            : Vector2Int.One;

    void CheckRoom(LevelLayout layout, ContentNode level)
    {
        // Only items outside bubbles take up room, with their whole footprint; creatures and
        // bubbles do not count against it.
        var taken = layout
            .Pieces.Where(piece => piece.Definition is ItemData && !piece.InBubble)
            .SelectMany(piece => Footprint(piece).Prepend(piece.Anchor))
            .ToHashSet();
        // With 10 healthy unlocked cells and one 2 by 2 item on them, 6 are free. Exactly the
        // guaranteed number is enough.
        var free = layout.Cells.Count(cell =>
            cell is { State: HealthState.ALIVE, IsLocked: false } && !taken.Contains(cell.Position)
        );
        if (free < rules.GuaranteedNumberOfLandSpacesEmpty)
            throw level
                .Require("items")
                .Error(
                    $"only {free} healthy open cells are left free, and a board keeps {rules.GuaranteedNumberOfLandSpacesEmpty} free"
                );
    }

    /// <summary>A drawn grid: rows of one mark a cell, written with a space between.</summary>
    internal sealed record Grid(ContentNode Node, IReadOnlyList<string[]> Rows)
    {
        /// <summary>
        /// Of lets through only grids with at least one row and rows of equal length, so the first
        /// row speaks for the rest.
        /// </summary>
        public Vector2Int Size => new(Rows[0].Length, Rows.Count);

        public static Grid Of(ContentNode node)
        {
            // Trimming the end also removes a carriage return, and turns a line of spaces into an
            // empty one.
            var lines = node.Text.Split('\n').Select(line => line.TrimEnd()).ToList();
            // Only blank lines at the end are dropped. One in the middle stays as a row of no
            // cells and fails the width check, which keeps row numbers in step with file lines.
            while (lines is [.., ""])
                lines.RemoveAt(lines.Count - 1);
            if (lines.Count == 0)
                throw node.Error("the grid is empty");
            var rows = lines.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
            for (var r = 0; r < rows.Count; r++)
            {
                if (rows[r].Length != rows[0].Length)
                    throw LineOf(node, r)
                        .Error($"this row has {rows[r].Length} cells, and the first row {rows[0].Length}");
                if (rows[r].FirstOrDefault(mark => mark.Length != 1) is { } wide)
                    throw LineOf(node, r).Error($"'{wide}' is more than one mark; put a space between cells");
            }
            return new(node, rows);
        }

        /// <summary>Every mark with its cell, the bottom-left one numbered <paramref name="first"/>.</summary>
        public IEnumerable<(Vector2Int Cell, char Mark, ContentLocation Location)> Marks(Vector2Int first)
        {
            // Rows are written from the top down while y counts up, so the row is flipped: with 3
            // rows and the first cell (2, 5), the top row has y 7 and the bottom row y 5.
            for (var r = 0; r < Rows.Count; r++)
            for (var x = 0; x < Rows[r].Length; x++)
                yield return (first + new Vector2Int(x, Rows.Count - 1 - r), Rows[r][x][0], LineOf(Node, r));
        }

        // A grid is a block, whose rows follow the line of its '|'.
        public static ContentLocation LineOf(ContentNode node, int row) =>
            node.Location with
            {
                Line = node.Location.Line + row + 1,
            };
    }
}
