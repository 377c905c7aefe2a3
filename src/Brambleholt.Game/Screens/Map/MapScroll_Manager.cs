namespace Brambleholt.Game.Screens.Map;

/// <summary>On the map's scroll view: a touch closes the level panel and stops a scroll that is under way.</summary>
public sealed class MapScroll_Manager : Component
{
    Map_Gui? map_Gui;
    ScrollView? scrollView;

    protected override void OnCreate()
    {
        map_Gui = SceneManager.Current.FindTagged<Map_Gui>(Map_Gui.Tag);
        scrollView = Node.Get<ScrollView>();
        scrollView?.Pressed += OnPointerDown;
    }

    public void OnPointerDown()
    {
        if (map_Gui is null)
            return;
        if (map_Gui.levelValuesPanel?.IsActive == true)
            map_Gui.CloseLevelValuesPanel();
        if (scrollView?.IsEnabled == true && map_Gui.mapContent is { } content)
            Tween.StopAllOf(content);
    }
}
