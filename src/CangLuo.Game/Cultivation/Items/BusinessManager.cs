using CangLuo.Game.Foundation;

namespace CangLuo.Game.Cultivation.Items;

/// <summary>Trade with the merchant that the hero stands beside.</summary>
public sealed class BusinessManager : MonoSingleton<BusinessManager>
{
    public bool needRefreshPlayeryGoodsPanel = true;
    public string currentBusinessmanId = "";

    public SceneObject? buyPanel { get; init; }

    public void OnClickBuyButton() => buyPanel?.SetActive(true);
}
