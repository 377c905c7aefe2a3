/*
 * Carries what a screen needs to draw one chain member or nest in one look: a sprite or a rig, its
 * hotspots, and a position and scale for each screen. EntitySkinChain builds such looks from the
 * chain's definitions, and EntitySkins hands one out only when IsValid accepts it. The fields are
 * public and mutable, so a look that is to be changed separately should come from DeepCopy.
 */
namespace Brambleholt.Game.Entities.Skins;

/// <summary>One look of one chain member: its picture or rig, and where screens place it.</summary>
public sealed class EntitySkin(
    DisplayType displayType,
    Sprite? sprite,
    Sprite? nestForegroundSprite,
    Figure? skeletonData,
    string skinName,
    Hotspot[]? hotspots,
    Vector2 carryHotspot,
    Vector2 attackHotspot,
    Vector3 uiPosition,
    Vector3 uiScale,
    Vector3 uiPositionReward,
    Vector3 uiScaleReward,
    Vector3 uiPositionBook,
    Vector3 uiScaleBook,
    Vector3 uiPositionShop,
    Vector3 uiScaleShop,
    Vector3 uiPositionSkinInfo,
    Vector3 uiScaleSkinInfo
)
{
    /// <summary>An empty look, for content to fill in.</summary>
    public EntitySkin()
        : this(
            DisplayType.Sprite,
            null,
            null,
            null,
            "",
            null,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default,
            default
        ) { }

    /// <summary>
    /// Chooses which picture IsValid demands: Sprite needs sprite, Skeleton needs skeletonData and
    /// a named skin. In these initialisers the right-hand name is the constructor parameter; the
    /// methods read the field.
    /// </summary>
    public DisplayType displayType = displayType;
    public Sprite? sprite = sprite;
    public Sprite? nestForegroundSprite = nestForegroundSprite;
    public Figure? skeletonData = skeletonData;
    public string skinName = skinName;
    public Hotspot[]? hotspots = hotspots;
    public Vector2 carryHotspot = carryHotspot;
    public Vector2 attackHotspot = attackHotspot;
    public Vector3 uiPosition = uiPosition;
    public Vector3 uiScale = uiScale;
    public Vector3 uiPositionReward = uiPositionReward;
    public Vector3 uiScaleReward = uiScaleReward;
    public Vector3 uiPositionBook = uiPositionBook;
    public Vector3 uiScaleBook = uiScaleBook;
    public Vector3 uiPositionShop = uiPositionShop;
    public Vector3 uiScaleShop = uiScaleShop;
    public Vector3 uiPositionSkinInfo = uiPositionSkinInfo;
    public Vector3 uiScaleSkinInfo = uiScaleSkinInfo;

    /// <summary>A sprite skin needs its sprite; a rig skin its rig and a skin of its own.</summary>
    public bool IsValid() =>
        displayType switch
        {
            DisplayType.Sprite => sprite is not null,
            DisplayType.Skeleton => skeletonData is not null
                && skinName is not ("" or SkeletonAnimationExtensions.RigOwnLook),
            _ => false,
        };

    public EntitySkin DeepCopy()
    {
        // MemberwiseClone copies references, so the sprite and the rig are shared with the copy;
        // the hotspot array gets one of its own, and a null array stays null.
        var copy = (EntitySkin)MemberwiseClone();
        copy.hotspots = hotspots?.ToArray();
        return copy;
    }
}
