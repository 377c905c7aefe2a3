namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The fourth introduction says nothing until its tutorial item is tapped, and keeps the HUD away until then. A
/// pointer shows the special orb until an orb is moved or collected.
/// </summary>
public sealed partial class Tutorial_Manager_4 : IntroductionTutorial
{
    const string OrbId = "orb_1";
    const string SpecialOrbId = "orb_1_custom_1";

    /// <summary>The hand over the special orb, hidden until the scene shows it.</summary>
    public Node? pointerGO;

    public Item? orbItem;

    protected override (Vector2 Position, float Size) FirstView => (new(-5, -0.2f), 2.6f);

    protected override MessageValues[] TappedMessages => MessagesValues1;

    protected override void OnStart()
    {
        TrimIntroductionHud();
        CloseHud();
        if (Step == MessageStep1_Start)
            PlaceCamera(FirstView.Position, FirstView.Size);

        orbItem = ItemsOf(OrbId).LastOrDefault(orb => orb.entityData.id == SpecialOrbId);
        if (orbItem is null)
            return;
        pointerGO?.IsActive = true;
        // The hand says what the orbs' help arrows would: they wait until it has gone.
        Logic.indicatorLessonShows = IndicatorEntities.Orb;
        foreach (var orb in ItemsOf(OrbId))
            orb.RemoveArrowWorldCanvas();
    }

    public void OnItemIsMoving(Entity entity) => HidePointerFor(entity);

    public void OnItemCollected(Entity entity) => HidePointerFor(entity);

    void HidePointerFor(Entity entity)
    {
        if (entity.entityData.Base.id != OrbId)
            return;
        pointerGO?.IsActive = false;
        Logic.indicatorLessonShows = IndicatorEntities.None;
    }
}
