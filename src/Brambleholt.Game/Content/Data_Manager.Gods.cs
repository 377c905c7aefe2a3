namespace Brambleholt.Game.Content;

/// <summary>The gods' progress and the skins owned per chain, as the saves hand them in.</summary>
public sealed partial class Data_Manager
{
    public List<GodValues> GodValues => Catalogue.Tables.GodValues;

    /// <summary>Per chain id, the skin chain it wears and those unlocked; filled from the skins save.</summary>
    public List<SkinData> EntitySkinDataList = [];

    public void UpdateGodValues(GodValues tempValue)
    {
        var index = GodValues.FindIndex(god => god.godID == tempValue.godID);
        if (index >= 0)
            GodValues[index] = tempValue;
    }

    public GodValues? GetGodValues(string godID) => GodValues.Find(god => god.godID == godID);

    public void UpdateSkinData(SkinData updatedSkinData)
    {
        for (var index = 0; index < EntitySkinDataList.Count; index++)
        {
            if (EntitySkinDataList[index].entityChainId == updatedSkinData.entityChainId)
                EntitySkinDataList[index] = updatedSkinData;
        }
    }

    public SkinData? GetSkinData(string chainId) => EntitySkinDataList.Find(skin => skin.entityChainId == chainId);
}
