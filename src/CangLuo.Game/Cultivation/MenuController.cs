using CangLuo.Game.Foundation;

namespace CangLuo.Game.Cultivation;

/// <summary>The menu's panels, and the flags that say which must be rebuilt when next opened.</summary>
public sealed class MenuController : MonoSingleton<MenuController>
{
    public bool needRefreshPlayeryAttributePanel = true, needRefreshPlayeryShentongPanel = true, needRefreshGongfaPanel = true;
    public bool needRefreshLetterPanel = true, needRefreshTaskPanel = true;

    public SceneObject? liandanPanel { get; init; }

    public SceneObject? cultivatePanel { get; init; }

    public void DisplayLiandanPanel(int type) => liandanPanel?.SetActive(true);

    public void DisplayCultivatePanel() => cultivatePanel?.SetActive(true);
}
