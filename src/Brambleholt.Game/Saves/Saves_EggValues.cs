namespace Brambleholt.Game.Saves;

/// <summary>The eggs save: owned at the camp, unlocked and bought at the shop.</summary>
public static class Saves_EggValues
{
    [Pending]
    public static void InitSaveEggValues(List<EggValues> allEggValues) { }
}
