namespace Brambleholt.Game.Boards;

/// <summary>
/// The store's sign over a premium land, at the camp or on an event board: a tap on it offers the land, and it goes
/// once the land is bought.
/// </summary>
public sealed class PremiumGround : Component
{
    const float Width = 420;
    const float Height = 150;
    const float IconSize = 110;
    const float TitleSize = 40;

    // The names of the signs, by which a tap on the board knows a premium land and which land's offer to open.
    public const string Camp1 = "Premium_Ground_1";
    public const string Camp2 = "Premium_Ground_2";
    public const string Camp3 = "Premium_Ground_3";
    public const string Event = "Premium_Ground_Event";

    /// <summary>The premium land's lock id.</summary>
    public int LockUID;

    public Node Sign = null!;
    public Label Title = null!;

    /// <summary>The tap area; the board's input knows a premium land's ground by its name.</summary>
    public Collider Ground = null!;

    /// <param name="groundName">The name by which the board's input knows which land's offer to open.</param>
    public static PremiumGround Create(int lockUID, string groundName)
    {
        var title = Kit.Outlined(LocalizationDynamic.PremiumLand(), width: Width - IconSize - 40, size: TitleSize)
            .Anchored(Anchor.Right, -24, 0);
        var gem = Kit.Icon("icon_gem", IconSize).Anchored(Anchor.Left, 16, 0);
        var plaque = Kit.Plaque(Width, Height, gem, title);
        plaque.BlocksInput = false;
        gem.BlocksInput = false;
        var canvas = new WorldCanvas(UnlockLandPanelLooks.WorldScale)
            .Named("Premium Sign")
            .Sized(Width, Height)
            .With(plaque);

        var sign = new Node(groundName);
        sign.AddChild(canvas.Node);
        var ground = sign.Add(
            new BoxCollider(Box.Around(Vector2.Zero, new Vector2(Width, Height) * UnlockLandPanelLooks.WorldScale))
        );
        var root = new Node($"Premium Land {-lockUID}");
        root.AddChild(sign);
        return root.Add(
            new PremiumGround
            {
                LockUID = lockUID,
                Sign = sign,
                Title = title,
                Ground = ground,
            }
        );
    }

    /// <summary>The land whose sign has this name; none for any other object.</summary>
    public static PremiumLand_Gui.PremiumLandType? TypeOf(string name) =>
        name switch
        {
            Camp1 => PremiumLand_Gui.PremiumLandType.premiumLand_1,
            Camp2 => PremiumLand_Gui.PremiumLandType.premiumLand_2,
            Camp3 => PremiumLand_Gui.PremiumLandType.premiumLand_3,
            Event => PremiumLand_Gui.PremiumLandType.premiumLand_Event,
            _ => null,
        };

    public void Localize() => Title.Text = LocalizationDynamic.PremiumLand();
}
