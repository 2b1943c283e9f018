/*
 * Edits how many disciples of which realm a sect has recruiting; the sect itself changes only on
 * save, after which the posting dialog is drawn again.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>派遣: the editor of a sect's recruitment posting.</summary>
public sealed class PaiQianPanelDisplay : PostingEditor
{
    private ZhongMenData? zhongMenData;
    /// <summary>
    /// Holds NoRealm between uses, so that Open's click on the first realm is not skipped as a
    /// repeat.
    /// </summary>
    private int currentJinjie = Disciples.NoRealm;

    public required NaXingSetPanelDisplay naXingSetPanelDisplay { get; init; }

    /// <summary>The realm highlight, and the realm button on which it starts.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    public void Open(ZhongMenData sect)
    {
        zhongMenData = sect;
        Show();
        OnClickJinJie(Disciples.FirstRealm);
        selectTopItemKuang.Position = selectTopItem.Position;
    }

    public void OnClickJinJie(int jinJie)
    {
        if (jinJie == currentJinjie || zhongMenData is not { } sect)
            return;
        currentJinjie = jinJie;
        // Only the realm already posted starts from its number: with 5 posted from realm 2, realm
        // 3 starts at 0.
        Posted.Reset(sect.Realm(jinJie).daiMing, sect.naXingJingJie == jinJie ? sect.naXingNum : 0, maxPaiQianNums);
    }

    public void OnClickSave()
    {
        if (zhongMenData is not { } sect)
            return;
        // The old workers go back first, while the sect still holds their realm and number.
        sect.Realm(sect.naXingJingJie).Release(Duty.Recruiting, sect.naXingNum);
        (sect.naXingJingJie, sect.naXingNum) = (currentJinjie, Posted.Chosen);
        sect.Realm(sect.naXingJingJie).Assign(Duty.Recruiting, sect.naXingNum);
        Close();
        naXingSetPanelDisplay.Open(sect);
    }

    public override void Close()
    {
        currentJinjie = Disciples.NoRealm;
        base.Close();
    }
}
