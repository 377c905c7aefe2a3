/*
 * Keeps one overlay of each kind in a field and reuses it. A Set method gets the overlay through
 * Single, fills it in and places it; except for the two info panels, it also hangs the overlay on
 * its owner. Most owners hold the overlay's node in a field of their own, which the closing method
 * clears. Closing also detaches the overlay, at once or when its tween ends, so that it can
 * outlive the owner. The info panels have no owner and are only switched on and off.
 */
namespace Brambleholt.Game.Presentation.Overlays;

// Overlays of which there is one at a time. Each moves from owner to owner and is made again if it went with one.
public sealed partial class WorldCanvas_Manager
{
    /// <summary>
    /// The panel offset is added to a world position, while the toolbox offset is local to the
    /// toolbox item.
    /// </summary>
    static readonly Vector2 InfoPanelOffset = new(-0.05f, 0.8f);
    static readonly Vector2 ToolboxOffset = new(0, 1.05f);
    const float ConfirmPopSeconds = 0.35f;

    public void SetSuperCursedLandInfoCanvas(Vector3 position)
    {
        var panel = Single(ref SuperCursedLandInfoGO, SuperCursedLandInfoTemplate, "SuperCursedLandInfo");
        // The texts are fetched at each showing, so a reused panel does not keep wording from an
        // earlier language.
        WriteSuperCursedInfo(panel);
        ShowAt(panel, Flat(position) + InfoPanelOffset);
    }

    public void CloseSuperCursedLandInfoCanvas() => Hide(SuperCursedLandInfoGO);

    public void SetEventKeyInfoCanvas(Vector3 position)
    {
        var panel = Single(ref EventKeyInfoGO, EventKeyInfoTemplate, "EventKeyInfo");
        WriteEventKeyInfo(panel);
        ShowAt(panel, Flat(position) + InfoPanelOffset);
    }

    public void CloseEventKeyInfoCanvas() => Hide(EventKeyInfoGO);

    public void SetCreatureNameCanvas(Actor tempActor, Vector3 position, string tempInfo)
    {
        var plate = Single(ref CreatureNameGO, CreatureNameTemplate, "CreatureName");
        // A closing squash may still be running on the inner plate. Left alone, its completion
        // would hide the plate and take it off the new creature.
        plate.Plate.Node.StopTweens();
        plate.Node.IsActive = true;
        plate.Node.SetParent(tempActor.Node);
        plate.Node.LocalScale = Vector2.One;
        // Closing leaves the inner plate with a Y scale of 0, so it would stay invisible without
        // this reset.
        plate.Plate.Node.LocalScale = LabelOverlay.BodyScale;
        plate.Text.Text = tempInfo;
        plate.Node.Position = Flat(position);
        // Over a creature high in the view the plate would lie under the purse and the energy: it goes under its feet.
        if (Camera.Main is { } camera && UnderTheHud(camera, plate.Text.Rect.WorldBounds))
            plate.Node.Position = tempActor.WorldPos.Flat() - new Vector2(0, PlateBelowFeet);
        tempActor.worldNameCanvasObject = plate.Node;
    }

    /// <summary>How far under a creature's feet its name plate stands when there is no room over it.</summary>
    const float PlateBelowFeet = 0.45f;

    /// <summary>
    /// Tests the left, right and middle of the plate's top edge. One point off the screen
    /// vertically or under a screen panel is enough to send the plate below the feet.
    /// </summary>
    static bool UnderTheHud(Camera camera, Box plate) =>
        new[] { new Vector2(plate.Min.X, plate.Max.Y), plate.Max, new Vector2(plate.Center.X, plate.Max.Y) }.Any(
            corner =>
                camera.WorldToScreen(corner) is var point
                && (
                    point.Y < 0
                    || point.Y > Screen.Current.Size.Y
                    || Boards.Spawning.FloaterSender.IsUnderScreenPanel(point)
                )
        );

    /// <summary>Squashes the name plate away, when it is showing.</summary>
    public void CloseCreatureNameCanvas()
    {
        if (!CreatureNameGO.Exists() || !CreatureNameGO.Node.IsActiveInHierarchy)
            return;
        var plate = CreatureNameGO;
        plate.Node.StopTweens();
        plate
            .Plate.Node.TweenScaleY(0, timeAnimation)
            .With(easeAnimation)
            .OnComplete(() =>
            {
                // The link lasts until the squash ends and is cleared only if the actor still
                // points to this plate.
                if (plate.Node.Parent?.Get<Actor>() is { } actor && actor.worldNameCanvasObject == plate.Node)
                    actor.worldNameCanvasObject = null;
                plate.Node.IsActive = false;
                plate.Node.SetParent(Node);
            });
    }

    public void SetActionMessageCanvas(Item tempItem, Vector3 position, bool harvest)
    {
        var message = Single(ref ActionMessageGO, ActionMessageTemplate, "ActionMessage");
        message.Node.IsActive = true;
        message.Node.SetParent(tempItem.Node);
        message.Icon.Sprite = harvest ? actionHarvest_SR : actionAttack_SR;
        // One message serves both actions, so both texts are switched each time; otherwise the
        // last one used would stay visible.
        message.HarvestText.Node.IsActive = harvest;
        message.AttackText.Node.IsActive = !harvest;
        (harvest ? message.HarvestText : message.AttackText).Text = harvest
            ? LocalizationDynamic.Harvest()
            : LocalizationDynamic.Attack();
        message.Node.Position = Flat(position);
        tempItem.worldActionCanvasObject = message.Node;
    }

    /// <summary>
    /// Closes at once, without a tween. The owner is read from the parent, so its link must be
    /// cleared before the node moves back to the manager.
    /// </summary>
    public void CloseActionMessageCanvas()
    {
        if (!ActionMessageGO.Exists())
            return;
        if (
            ActionMessageGO.Node.Parent?.Get<Entity>() is { } owner
            && owner.worldActionCanvasObject == ActionMessageGO.Node
        )
            owner.worldActionCanvasObject = null;
        ActionMessageGO.Node.IsActive = false;
        ActionMessageGO.Node.SetParent(Node);
    }

    /// <summary>Asks for a second tap on the item; the tap then goes to that item alone.</summary>
    public void SetConfirmTapCanvas(Item tempItem, Vector3 tempPos)
    {
        var confirm = Single(ref ConfirmTapGO, ConfirmTapTemplate, "ConfirmTap");
        // Closing first frees the previous item's link and stops a pop still under way. It also
        // deactivates the node, which is why IsActive is set again at the end.
        CloseConfirmTapCanvas();
        var root = confirm.Node;
        root.SetParent(tempItem.Node);
        root.Position = Flat(tempPos);
        confirm.Text.Text = LocalizationDynamic.ConfirmTap();
        root.TweenScale(0, ConfirmTapOverlay.ShownScale, ConfirmPopSeconds).With(Ease.OutBack);
        // The button is reused, so without this a tap would also trigger the items that were asked
        // about before.
        confirm.Button.ClearListeners();
        confirm.Button.Clicked += () => tempItem.TriggerEvent(Entity.Event.TRIGGERED_FROM_UI);
        tempItem.worldConfirmTapCanvasObject = root;
        root.IsActive = true;
    }

    public void CloseConfirmTapCanvas()
    {
        if (!ConfirmTapGO.Exists())
            return;
        var root = ConfirmTapGO.Node;
        // Looks up through the parents for the item, and has to run before SetParent moves the
        // node away from it.
        if (root.GetInParents<Item>() is { } owner && owner.worldConfirmTapCanvasObject == root)
            owner.worldConfirmTapCanvasObject = null;
        root.StopTweens();
        root.SetParent(Node);
        root.IsActive = false;
    }

    public void SetToolboxCanvas(Item toolbox)
    {
        var chooser = Single(ref ToolboxGO, ToolboxTemplate, "Toolbox");
        chooser.OpenToolbox(toolbox);
        // With keepWorld false the chooser takes on the toolbox's space, and the local offset then
        // places it.
        chooser.Node.SetParent(toolbox.Node, keepWorld: false);
        chooser.Node.LocalPosition = ToolboxOffset;
    }

    public void RemoveToolboxCanvas()
    {
        if (ToolboxGO.Exists())
            ToolboxGO.CloseToolbox();
    }

    public void SetMergeCounter(int mergedItemCount, Entity draggedEntity)
    {
        var counter = Single(ref MergeCounterGO, MergeCounterTemplate, "MergeCounter");
        // The counter remembers its entity, so moving to another one clears the old link first. A
        // repeated call for the same entity only refreshes the place and the number.
        if (counter.entity is { } previous && previous != draggedEntity)
            previous.worldMergeCounterCanvasObject = null;
        counter.entity = draggedEntity;
        draggedEntity.worldMergeCounterCanvasObject = counter.Node;
        counter.Node.SetParent(draggedEntity.Node);
        counter.Node.LocalScale = Vector2.One;
        counter.Node.Position = AboveRenderer(draggedEntity, OverlayOffsets?.canvasMergeCounterOffset ?? default);
        counter.Show(mergedItemCount);
    }

    /// <summary>The counter is left without a parent, so it goes with the scene it was shown in.</summary>
    public void RemoveMergeCounter()
    {
        if (!MergeCounterGO.Exists())
            return;
        MergeCounterGO.Node.SetParent(null);
        // The link is cleared through counter.entity, so this has to come before that field is
        // emptied.
        MergeCounterGO.entity?.worldMergeCounterCanvasObject = null;
        MergeCounterGO.entity = null;
        MergeCounterGO.Hide();
    }

    public void SetEnergyTowerFullyUnlocked(Item energyTower)
    {
        var popup = Single(ref EnergyTowerUpgradedGO, EnergyTowerUpgradedTemplate, "EnergyTowerUpgraded");
        // Show comes before the new parent is set: it stops a Hide still shrinking, whose
        // completion would otherwise detach the popup from this tower. If the popup is already
        // showing, Show returns at once and the popup just moves.
        popup.Show();
        popup.Node.SetParent(energyTower.Node);
        energyTower.worldEnergyTowerUpgradedCanvasObject = popup.Node;
        popup.Node.Position = AboveRenderer(energyTower, OverlayOffsets?.canvasEnergyTowerUpgraded ?? default);
    }

    public void RemoveEnergyTowerFullyUnlocked()
    {
        if (!EnergyTowerUpgradedGO.Exists())
            return;
        // The tower forgets the popup at once, though the popup stays its child until the
        // shrinking ends and Hide's completion detaches it.
        if (EnergyTowerUpgradedGO.Node.GetInParents<Item>() is { } tower)
            tower.worldEnergyTowerUpgradedCanvasObject = null;
        EnergyTowerUpgradedGO.Hide();
    }

    /// <summary>
    /// Null when there is no game manager or grid interaction; callers then use a zero offset.
    /// AboveRenderer reads only the offset's Y: a picture top at 2 with an offset of 0.5 gives 2.5.
    /// </summary>
    static GridInteraction? OverlayOffsets => GameLogicManager.instance?.gridInteraction;

    /// <summary>Over the entity, at the top of its picture plus the offset.</summary>
    static Vector2 AboveRenderer(Entity entity, Vector3 offset) =>
        new(entity.Node.Position.X, entity.GetObjectRendererTopPoint(Vector3.Zero).Y + offset.Y);

    static void WriteSuperCursedInfo(InfoPanelOverlay panel)
    {
        panel.Title.Text = LocalizationDynamic.SuperCursedLand();
        panel.Hint.Text = LocalizationDynamic.ASuperbHealingOrb();
    }

    static void WriteEventKeyInfo(InfoPanelOverlay panel)
    {
        panel.Title.Text = LocalizationDynamic.CloudKey();
        panel.Hint.Text = LocalizationDynamic.FindTheObject();
    }

    /// <summary>
    /// Sets a world position and leaves the parent as it is.
    /// </summary>
    static void ShowAt(Component overlay, Vector2 position)
    {
        overlay.Node.IsActive = true;
        overlay.Node.Position = position;
    }

    /// <summary>
    /// Does nothing for an overlay that has not been made or is gone, so closing needs no earlier
    /// showing.
    /// </summary>
    static void Hide(Component? overlay)
    {
        if (overlay.Exists())
            overlay.Node.IsActive = false;
    }
}
