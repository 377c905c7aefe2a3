namespace Brambleholt.Game.Screens.Map;

// A level given up on its pause screen starts afresh from the map. The map offers it again as it opens, and a player
// whose energy no longer covers it is told so at once instead of finding the map with nothing said.
public sealed partial class Map_Gui
{
    /// <summary>The level restarted on its pause screen, for the map to offer when it next opens; none otherwise.</summary>
    public static string? levelToOfferAgain
    {
        get => Application.Current.State<RestartedLevel>().levelID;
        set => Application.Current.State<RestartedLevel>().levelID = value;
    }

    /// <summary>Opens the restarted level's panel, or the energy popup when its cost is more than the player has.</summary>
    void OfferRestartedLevel()
    {
        if (levelToOfferAgain is not { } levelID)
            return;
        levelToOfferAgain = null;
        for (var node = 0; node < MapLevelsValues.Length; node++)
        {
            var buttons = MapLevelsValues[node].MapButtonsValues;
            foreach (var button in buttons)
            {
                // A stop the map is busy revealing, or one no longer open, is not offered.
                if (button.level_Values is not { } level || level.levelID != levelID)
                    continue;
                if (button.level_Btn is not { IsInteractable: true, Node.IsActiveInHierarchy: true })
                    return;
                selectedLevelIndex = node;
                OpenLevelValuesPanel(level);
                OpenEnergyNotEnoughIfShort();
                return;
            }
        }
    }

    /// <summary>Closes the level panel for the energy popup when the energy does not cover the level's cost.</summary>
    bool OpenEnergyNotEnoughIfShort()
    {
        if (Save_Manager.energyValues.energy >= selectedEnergyCost)
            return false;
        CloseLevelValuesPanel();
        OpenEnergyNotEnoughGui();
        return true;
    }

    sealed class RestartedLevel
    {
        public string? levelID;
    }
}
