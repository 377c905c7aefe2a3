/*
 * Carries a pick on the board to the interface: both selection handlers refresh the text line, the
 * shared entitySelected and the selection bar even for null, so a deselection clears them, and
 * only then return or choose a sound. The text methods write through uiProxy and skip the work
 * when their target is missing. Localize stands apart and pushes a language change out to the land
 * panels, premium grounds and grid.
 */
using System.Globalization;

namespace Brambleholt.Game.Flow.Hub;

// What the player picked: the selection bar, the creature's name plate, the tap sounds, and the developer panel.
public sealed partial class GameLogicManager
{
    /// <summary>The cauldron of medals answers a tap like a totem.</summary>
    public const string MedalCauldronId = "cauldron_medals_1";

    const string NothingSelected = "  Nothing Selected";

    public void OnUserSelectedItem(Item? item)
    {
        UpdateSelectionUI(item);
        entitySelected = item;
        itemSelectionInfo_Gui?.SetItemSelectionInfo(item);
        if (item is null)
            return;
        // Leaving early here keeps the cauldron to the totem sound alone; the item and tutorial
        // sounds below are not reached.
        if (item.entityData.id == MedalCauldronId)
        {
            audio_Manager?.TapOnTottem();
            return;
        }
        audio_Manager?.TapOnItem();
        if (item.data.isTutorialItem)
            audio_Manager?.TapOnTutorialItem();
    }

    public void OnUserSelectedActor(Actor? actor)
    {
        UpdateSelectionUI(actor);
        entitySelected = actor;
        itemSelectionInfo_Gui?.SetItemSelectionInfo(actor);
        if (actor is null)
        {
            worldCanvas_Manager?.CloseCreatureNameCanvas();
            return;
        }
        // Only agents get a name plate, and its position needs the offset held by gridInteraction,
        // so without that the plate is skipped but the tap still sounds.
        if (actor.data.actorType == ActorType.Agent && gridInteraction is not null)
        {
            var platePosition = actor.GetTitleWorldPos(gridInteraction.canvasCreatureNameOffset);
            worldCanvas_Manager?.SetCreatureNameCanvas(actor, platePosition, actor.entityData.LocalizedTitle());
        }
        if (actor.data.actorType == ActorType.Floater)
            audio_Manager?.TapOnFloatingItem();
        else
            audio_Manager?.TapOnItem();
    }

    public void UpdateSelectionUI(Item? item)
    {
        if (uiProxy?.selectionText is not { } text)
            return;
        // The parent cell decides the prefix: an item on cell 3,4 reads " [3,4] title
        // (description)", one without a parent " [floating] title (description)".
        text.Text = item switch
        {
            null => NothingSelected,
            { Parent: null } => Invariant($" [floating] {item.entityData.title} ({item.entityData.description})"),
            { Parent: { } cell } => Invariant(
                $" [{cell.Position.X},{cell.Position.Y}] {item.entityData.title} ({item.entityData.description})"
            ),
        };
    }

    public void UpdateSelectionUI(Actor? actor)
    {
        if (uiProxy?.selectionText is not { } text)
            return;
        text.Text = actor is null
            ? NothingSelected
            : Invariant(
                $" [{actor.Node.Position.X:0.00},{actor.Node.Position.Y:0.00}] {actor.entityData.title} ({actor.entityData.description})"
            );
    }

    /// <summary>
    /// The unoccupied count is derived, not passed: 12 healthy lands with 5 occupied show 7.
    /// </summary>
    public void UpdateLandInfo(
        int totalEarthTiles,
        int healthyLands,
        int deadLands,
        int lockedLands,
        int occupiedHealthyLands
    ) =>
        uiProxy
            ?.landInfoText
            ?.Text = Invariant(
                $"TotalEarthTiles: {totalEarthTiles}\nHealthyLands: {healthyLands}\nDeadLands: {deadLands}\nLockedLands: {lockedLands}\n\nOccupiedHealthyLands: {occupiedHealthyLands}\nUnoccupiedHealthyLands: {healthyLands - occupiedHealthyLands}"
            );

    public void UpdateTimeElapsed(float time) =>
        uiProxy?.timeElapsedTxt?.Text = Invariant($"Time Elapsed: {time} seconds!");

    public void ShowVictoryPanel(float time)
    {
        // Panel and text must both exist, so the panel never opens without its time.
        if (uiProxy is not { LevelFinishedPanel: { } panel, VictoryTimeTxt: { } text })
            return;
        text.Text = Invariant($"{time} Seconds!");
        panel.IsActive = true;
    }

    public void ShowWelcomePanel() { }

    public void EditorCheckIsAtEventOrLevels() { }

    /// <summary>Puts every text of the board into the language just chosen.</summary>
    public void Localize()
    {
        worldCanvas_Manager?.Localize();
        // Worked out once and shared by the land panels below; the premium ones take the star
        // count instead.
        var power = GetAllCreaturePower();
        foreach (var panel in unlockLand_Managers)
            if (panel.Exists() && panel.Node.IsActiveInHierarchy)
                panel.Localize(power);
        foreach (var panel in unlockPremiumLand_Managers)
            if (panel.Exists() && panel.Node.IsActiveInHierarchy)
                panel.Localize(Save_Manager.stars);
        foreach (var ground in premiumGrounds)
            ground.Localize();
        gridStateManager?.Localize();
    }

    /// <summary>
    /// Taking a FormattableString delays formatting until the culture is given; a string parameter
    /// would arrive already formatted in the current culture, where 1.5 may read "1,5".
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
