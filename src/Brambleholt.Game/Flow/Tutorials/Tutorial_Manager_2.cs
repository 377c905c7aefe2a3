namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The second introduction: a greeting, and the tutorial item's message on a tap.</summary>
public sealed partial class Tutorial_Manager_2 : IntroductionTutorial
{
    protected override (Vector2 Position, float Size) FirstView => (new(-2.75f, 0.6f), 2.6f);

    public void ResetGameOver() => SaveStep(MessageStep1_Finish);
}
