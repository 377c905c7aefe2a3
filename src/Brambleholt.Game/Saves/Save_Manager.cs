namespace Brambleholt.Game.Saves;

/// <summary>Opens the save files and holds the wallet, the caps and the options that the whole game reads.</summary>
public sealed partial class Save_Manager : Component
{
    public const string Tag = "Save_Manager";

    [Pending]
    public static int gold
    {
        get => 0;
        set { }
    }

    [Pending]
    public static int minerals
    {
        get => 0;
        set { }
    }

    [Pending]
    public static int gems
    {
        get => 0;
        set { }
    }

    [Pending]
    public static int stars
    {
        get => 0;
        set { }
    }

    [Pending]
    public static int totalPower
    {
        get => 0;
        set { }
    }

    [Pending]
    public static CampaignMapValues campaignMapValues => new();

    /// <summary>Credits or sets gold up to the cap; the excess lands on the board. Answers what was taken in.</summary>
    [Pending]
    public static int SetGold(int tempGold, CurrencyAction tempAction) => 0;

    [Pending]
    public static int SetMinerals(int tempMinerals, CurrencyAction tempAction) => 0;
}
