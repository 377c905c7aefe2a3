namespace Brambleholt.Game.Content;

/// <summary>The egg kinds and shop entries, with what the player has bought and owns of them.</summary>
public sealed partial class Data_Manager
{
    public List<EggValues> EggsShop1stRow => Catalogue.Tables.EggsShop1stRow;
    public List<EggValues> EggsShop2stRow => Catalogue.Tables.EggsShop2stRow;
    public List<EggValues> EggsOther => Catalogue.Tables.EggsOther;
    public List<ShopValues> TreasuresShopValues => Catalogue.Tables.TreasuresShopValues;
    public List<ShopValues> BuildingsShopValues => Catalogue.Tables.BuildingsShopValues;
    public List<ShopValues> MiscellaneousShopValues => Catalogue.Tables.MiscellaneousShopValues;

    /// <summary>
    /// Every egg kind: the shop's first row, its second row, then those it does not sell. A board opened straight
    /// from the catalogue, before start-up has joined them, joins them when first asked.
    /// </summary>
    public List<EggValues> EggsValues
    {
        get
        {
            if (eggsValues is null)
                GatherEggs();
            return eggsValues!;
        }
        set => eggsValues = value;
    }

    List<EggValues>? eggsValues;

    void GatherEggs()
    {
        EggsValues = [];
        foreach (var egg in EggsShop1stRow)
            AddEgg(egg, inShop: true, Row.FirstRow);
        foreach (var egg in EggsShop2stRow)
            AddEgg(egg, inShop: true, Row.SecondRow);
        foreach (var egg in EggsOther)
            AddEgg(egg, inShop: false, row: null);

        void AddEgg(EggValues egg, bool inShop, Row? row)
        {
            egg.eggShopValues.eggShop = inShop;
            if (row is { } placed)
                egg.eggShopValues.row = placed;
            EggsValues.Add(egg);
        }
    }

    public void UpdateEggValuesTimepurchased(string tempID, int tempTimesPurchased)
    {
        if (EggsValues.Find(egg => egg.eggData?.id == tempID) is { } found)
            found.eggShopValues.purchasedTimes = tempTimesPurchased;
    }

    public bool GetEggOwnAtCamp(string id) => EggsValues.Find(egg => egg.eggData?.id == id)?.GetOwnedAtCamp() ?? false;

    public int GetEggsOwnAtCamp() => EggsValues.Count(egg => egg.GetOwnedAtCamp());

    /// <summary>The egg kinds for the creature book: those the camp owns first, then the rarest; otherwise as listed.</summary>
    public List<EggValues> GetEggsValuesOrderedBy() =>
        [
            .. EggsValues
                .OrderByDescending(egg => egg.GetOwnedAtCamp())
                .ThenByDescending(egg => egg.eggBookValues.rarityAtBook),
        ];

    public EggValues? GetEggValuesByEggOrNest(EntityData entityData) =>
        EggsShop1stRow
            .Concat(EggsShop2stRow)
            .Concat(EggsOther)
            .FirstOrDefault(egg => egg.eggData == entityData || egg.nestData == entityData);
}
