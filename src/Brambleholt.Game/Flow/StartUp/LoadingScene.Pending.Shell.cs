/*
 * Marks five of the loading scene's labels as pending; each is nullable, so check before use.
 */
namespace Brambleholt.Game.Flow.StartUp;

public sealed partial class LoadingScene
{
    [Pending]
    public Label? title_Txt;

    [Pending]
    public Label? description_Txt;

    [Pending]
    public Label? ok_Txt;

    [Pending]
    public Label? terms_Txt;

    [Pending]
    public Label? policy_Txt;
}
