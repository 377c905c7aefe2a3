using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Map;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// A stay at the camp between stops of the road, played as a player plays there: the reward bubbles that the levels
/// sent are popped, what they held is merged or tapped, as is a stump that sprouts mushrooms, eggs are hatched, sparks
/// are spent on grey land, jars are opened with the gems the top bar shows, and a land panel that shows its check mark
/// is tapped, the view dragged to it where it lies off the screen. With nothing left to do where it looks, the player
/// drags the view on to another part of the open land, and after a few such looks, or some minutes, goes back to the
/// map. Creatures are not merged here: the power that the land panels count is the sum of the creatures' own, and a
/// merged creature has less than the three it was made of.
/// </summary>
public sealed class CampVisit(GameDriver game, PlayStyle style, Random chance, CampLedger ledger, TextWriter? log)
{
    const float PatienceSeconds = 60;
    const float StaySeconds = 300;
    const float AfterMoveSeconds = 2;
    const float IdleSeconds = 4;
    const int Looks = 6;

    /// <summary>How many rounds of drags the map may take to bring the camp into view.</summary>
    const int MapDrags = 6;

    /// <summary>Land this many cells from every spot looked at is still worth a look.</summary>
    const int LookSpan = 6;

    // The camp has no goal to plan toward and is far larger than a level: even the seasoned player takes the merges
    // that the item in hand can make, rather than looking a move ahead over the whole board.
    readonly Planner planner = new(style with { SeesWholeBoard = false }, chance);
    readonly Lessons lessons = new();
    readonly List<Vector2Int> lookedAt = [];
    readonly Dictionary<Vector2Int, int> jarTaps = [];
    int moves;

    /// <summary>Goes in from the map, plays a while, and goes back; answers what the stay did, for the log.</summary>
    public string Visit()
    {
        Enter();
        var stay = Stay();
        Leave();
        return stay;
    }

    /// <summary>Plays at the camp that is open on the screen, and answers what that did.</summary>
    public string Stay()
    {
        var start = game.UtcNow;
        var (landsBefore, looks) = (ledger.LandsOpen(game), 0);
        while ((game.UtcNow - start).TotalSeconds < StaySeconds && looks <= Looks)
        {
            ledger.Look(game);
            if (Answered())
                continue;
            if (OpenReadyLand())
            {
                looks = 0;
                continue;
            }
            if (BoardView.Read(game) is not { } board)
            {
                game.Run(1);
                continue;
            }
            if (style.Thinks)
                game.Run(style.ThinkSeconds(chance));
            if ((Jar(board) ?? Giver(board) ?? planner.Next(board)) is { } move)
            {
                Act(move);
                continue;
            }
            game.Run(IdleSeconds);
            planner.LookAgain();
            if (BringBubbleIntoView())
                continue;
            looks++;
            if (!LookElsewhere(board))
                looks = Looks + 1;
        }
        ledger.Look(game);
        var lands = ledger.LandsOpen(game) - landsBefore;
        return $"{moves} moves in {game.UtcNow - start:m\\:ss} at the camp"
            + (lands > 0 ? $", {lands} land group{(lands == 1 ? "" : "s")} opened" : "");
    }

    /// <summary>
    /// Taps the camp on the map. Where the arrow already points at the camp the first tap goes in; else it chooses the
    /// camp, and a second enters. The camp's greeting is read through.
    /// </summary>
    void Enter()
    {
        Chapter.WaitForScene(game, GameLogicManager.MapScene);
        game.Run(4);
        var map = game.Find<Map_Gui>();
        // The camp stands at the map's far west: from a late stop it takes many drags to reach.
        for (var tries = 0; tries < MapDrags && !game.IsOnScreen(map.campOverlay_Btn!.ScreenCenter); tries++)
            Chapter.BringIntoView(game, map.campOverlay_Btn!);
        Chapter.BringIntoView(game, map.campOverlay_Btn!);
        game.TapWhenReady(map.campOverlay_Btn!);
        game.Run(1);
        if (game.App.Scenes.Active.Name == GameLogicManager.MapScene && map.loadingScreen?.IsActive != true)
            game.TapWhenReady(map.campOverlay_Btn!);
        Chapter.WaitForBoard(game, GameLogicManager.CampScene);
        game.Run(3);
    }

    /// <summary>
    /// Goes back to the map by its button, once whatever covers the HUD is gone: a screen that the stay's last tap
    /// opened, as the lucky wheel, which takes the HUD away and counts as between screens while its spin and its drop
    /// play out, or a film that fades the HUD. A fixed number of looks can run out before such a screen is done.
    /// </summary>
    void Leave()
    {
        var start = game.UtcNow;
        while ((game.UtcNow - start).TotalSeconds < PatienceSeconds && (Answered() || !MapButtonShown()))
            game.Run(1);
        game.TapWhenReady(GameLogicManager.instance!.ui_Manager!.top_Gui!.map_Btn);
        Chapter.WaitForScene(game, GameLogicManager.MapScene);
    }

    bool MapButtonShown()
    {
        game.App.MakeCurrent();
        return GameLogicManager.instance?.ui_Manager?.top_Gui?.map_Btn is { IsShown: true, IsInteractable: true };
    }

    /// <summary>Answers what stands over the board: a lesson's page, a price to pay, a chooser, or another screen.</summary>
    bool Answered()
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance?.ui_Manager is not { } ui)
            return false;
        if (ui.message_Gui is { } message && message.thisPanel.IsActiveInHierarchy)
        {
            lessons.Read(message);
            return TapThrough(message.nextMessage_Btn, null);
        }
        if (Unlocking.Answer(ui) is var (button, why))
            return TapThrough(button, why);
        if (Unlocking.AnswerJar(ui) is var (jarButton, paid))
            return TapThrough(jarButton, paid);
        if (Toolboxes.Answer(GameLogicManager.instance, lessons) is var (pick, picked))
            return TapThrough(pick, picked);
        switch (ui.whichGuiIsOpen)
        {
            case WhichGuiIsOpen.Main_Gui:
                return false;
            case WhichGuiIsOpen.Between:
                // A film or a purchase plays out.
                game.Run(1);
                return true;
            default:
                log?.WriteLine($"    camp: close the {ui.whichGuiIsOpen} with the back key");
                game.PressBack();
                game.Run(1);
                return true;
        }
    }

    bool TapThrough(Control button, string? why)
    {
        if (why is not null)
            log?.WriteLine($"    camp: {why}");
        game.TapWhenReady(button);
        game.Run(0.5f);
        return true;
    }

    /// <summary>
    /// A land panel that shows its check mark is tapped, which opens its land; one off the screen is first brought
    /// into view by dragging the board.
    /// </summary>
    bool OpenReadyLand()
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance is not { } logic || Camera.Main is not { } camera)
            return false;
        var ready = logic.unlockLand_Managers.FirstOrDefault(panel =>
            panel.Exists() && panel.Node.IsActiveInHierarchy && panel.checkMark.IsActiveInHierarchy
        );
        if (ready is null)
            return false;
        var world = new Vector2(ready.Node.Position.X, ready.Node.Position.Y);
        if (!Centred(camera.WorldToScreen(world)))
        {
            BringToMiddle(world);
            if (!Centred(camera.WorldToScreen(world)))
                return false;
        }
        var at = camera.WorldToScreen(world);
        var press = new InputEvent(logic, logic.inputHandler.layerMask, at, null);
        if (press.unlockLand_Manager != ready)
            return false;
        moves++;
        log?.WriteLine($"    camp: open the land that needs {ready.unlockPower} creature power");
        game.Tap(at);
        game.Run(AfterMoveSeconds * 2);
        ledger.Look(game);
        return true;
    }

    /// <summary>A jar is tapped: a shut one asks for its gems, an opened one lets out what it holds.</summary>
    Move? Jar(BoardView board)
    {
        game.App.MakeCurrent();
        var jars = GameLogicManager.instance?.gridStateManager?.GetItems().Where(item => item.IsJar) ?? [];
        foreach (var jar in jars)
        {
            if (jar.Parent is not { } land || board.ItemAt(land.Position) is not { } shown)
                continue;
            if (jarTaps.GetValueOrDefault(land.Position) >= 2)
                continue;
            jarTaps[land.Position] = jarTaps.GetValueOrDefault(land.Position) + 1;
            return new Move.Tap(shown.Screen, $"tap the jar of {shown.Id}");
        }
        return null;
    }

    /// <summary>
    /// What gives at a tap is tapped until it is spent: a sack, basket or lantern that pays out in portions, or a
    /// stump that sprouts mushrooms on its rings.
    /// </summary>
    Move? Giver(BoardView board)
    {
        var giver = board.Items.FirstOrDefault(item =>
            (item.AsItem?.bundler.enabled == true || item.Data.marvel.enabled)
            && !item.Asleep
            && giverTaps.GetValueOrDefault(item.At) < MostGiverTaps
        );
        if (giver is null)
            return null;
        giverTaps[giver.At] = giverTaps.GetValueOrDefault(giver.At) + 1;
        return new Move.Tap(giver.Screen, $"tap the {giver.Id} for what it holds");
    }

    /// <summary>More taps than the richest bundler needs to pour out all it holds.</summary>
    const int MostGiverTaps = 12;

    readonly Dictionary<Vector2Int, int> giverTaps = [];

    void Act(Move move)
    {
        if (move.TryMake(game))
        {
            moves++;
            log?.WriteLine($"    camp: {move.Why}");
        }
        else
            log?.WriteLine($"    camp: gone off the screen, so not: {move.Why}");
        game.Run(AfterMoveSeconds);
    }

    /// <summary>
    /// A bubble that came down out of the view, where the view was too crowded to hold it, is looked for: the view is
    /// dragged to the nearest one, twice at most for each, so that every bubble the levels sent is popped.
    /// </summary>
    bool BringBubbleIntoView()
    {
        game.App.MakeCurrent();
        if (Camera.Main is not { } camera || GameLogicManager.instance?.gridStateManager is not { } grid)
            return false;
        var middle = Screen.Current.Size / 2;
        var bubble = grid.GetActors()
            .Where(actor => actor.data.IsBubbleActor && !Centred(camera.WorldToScreen(actor.WorldPos.Flat())))
            .Where(actor => bubbleLooks.GetValueOrDefault(actor) < 2)
            .MinBy(actor => Vector2.DistanceSquared(camera.WorldToScreen(actor.WorldPos.Flat()), middle));
        if (bubble is null)
            return false;
        bubbleLooks[bubble] = bubbleLooks.GetValueOrDefault(bubble) + 1;
        log?.WriteLine($"    camp: look for the bubble out of view at {bubble.WorldPos.Flat()}");
        BringToMiddle(bubble.WorldPos.Flat());
        return true;
    }

    readonly Dictionary<Actor, int> bubbleLooks = [];

    /// <summary>
    /// Drags the view to open land that no look of this stay has shown yet, the nearest first; false when every part
    /// of the open land has been looked at.
    /// </summary>
    bool LookElsewhere(BoardView board)
    {
        var middle = Screen.Current.Size / 2;
        var here = board.Cells.Values.MinBy(cell => Vector2.DistanceSquared(cell.Screen, middle));
        if (here is not null)
            lookedAt.Add(here.At);
        var next = board
            .Cells.Values.Where(cell => !cell.Locked)
            .Where(cell => lookedAt.All(seen => Math.Abs(seen.X - cell.At.X) + Math.Abs(seen.Y - cell.At.Y) > LookSpan))
            .MinBy(cell => Vector2.DistanceSquared(cell.Screen, middle));
        if (next is null)
            return false;
        lookedAt.Add(next.At);
        game.App.MakeCurrent();
        if (Camera.Main is not { } camera)
            return false;
        log?.WriteLine($"    camp: look at the land about cell {next.At}");
        BringToMiddle(camera.ScreenToWorld(next.Screen));
        return true;
    }

    /// <summary>Drags the board by its bare ground until the point of the world stands near the middle of the screen.</summary>
    void BringToMiddle(Vector2 world)
    {
        for (var tries = 0; tries < 8; tries++)
        {
            game.App.MakeCurrent();
            if (Camera.Main is not { } camera)
                return;
            var size = Screen.Current.Size;
            var at = camera.WorldToScreen(world);
            if (Vector2.Distance(at, size / 2) < size.Y * 0.1f)
                return;
            if (!ViewDrag.Towards(game, at))
                return;
            game.Run(1);
        }
    }

    /// <summary>Well inside the screen and under no panel of the HUD.</summary>
    static bool Centred(Vector2 at)
    {
        var size = Screen.Current.Size;
        return at.X > size.X * 0.2f
            && at.X < size.X * 0.8f
            && at.Y > size.Y * 0.2f
            && at.Y < size.Y * 0.8f
            && HitTest.At(at) is null;
    }
}
