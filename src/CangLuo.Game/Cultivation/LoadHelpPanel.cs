/*
 * Shows numbered help pictures from a first to a last page, both included. Display stores the
 * range and sets up the buttons, and the arrow handlers then move one page at a time through
 * TurnTo. Both paths end in ShowPage, which records the page, loads its picture and raises
 * PageShown.
 */
namespace CangLuo.Game.Cultivation;

/// <summary>Pages through a run of help pictures.</summary>
public sealed class LoadHelpPanel : MonoSingleton<LoadHelpPanel>
{
    private const string filePath = "png/help/";

    private int start, end;
    private bool displayCloseWhenEnd;

    /// <summary>Raised with each page shown, for the scene to put its words beside the picture.</summary>
    public event Action<int>? PageShown;

    public required SceneObject Panel { get; init; }
    public required Image content { get; init; }
    public required Text num { get; init; }
    public required SceneObject leftButton { get; init; }
    public required SceneObject rightButton { get; init; }
    public required SceneObject closeButton { get; init; }
    public required SceneObject closeButton2 { get; init; }

    private int Page { get; set; }

    /// <summary>The pages on battle.</summary>
    public void Display() => Display(1, 3, displayNum: true, displayCloseWhenEnd: false);

    /// <param name="displayCloseWhenEnd">Holds the close buttons back until the last page has been seen.</param>
    public void Display(int start, int end, bool displayNum, bool displayCloseWhenEnd)
    {
        (this.start, this.end, this.displayCloseWhenEnd) = (start, end, displayCloseWhenEnd);
        Panel.SetActive(true);
        num.Object.SetActive(displayNum);
        leftButton.SetActive(false);
        rightButton.SetActive(true);
        // A run of one page is already at its end, so its close buttons show at once even when
        // they would be held back.
        ShowCloseButtons(start == end || !displayCloseWhenEnd);
        ShowPage(start);
    }

    public void OnClickLeftButton()
    {
        if (Page != start)
            TurnTo(Page - 1);
    }

    public void OnClickRightButton()
    {
        if (Page != end)
            TurnTo(Page + 1);
    }

    private void TurnTo(int page)
    {
        // In a run from 1 to 3, page 1 offers only the right arrow, page 2 both and page 3 only
        // the left.
        leftButton.SetActive(page > start);
        rightButton.SetActive(page < end);
        // The buttons are only ever switched on here, so they stay when the player pages back from
        // the end.
        if (page == end && displayCloseWhenEnd)
            ShowCloseButtons(true);
        ShowPage(page);
    }

    private void ShowPage(int page)
    {
        Page = page;
        num.SetValue(page);
        // A page without a picture of its own falls back to picture 1, while the number and the
        // event keep the page asked for.
        content.Sprite = Sprite.Load(filePath + page) ?? Sprite.Load(filePath + 1);
        PageShown?.Invoke(page);
    }

    private void ShowCloseButtons(bool shown)
    {
        closeButton.SetActive(shown);
        closeButton2.SetActive(shown);
    }
}
