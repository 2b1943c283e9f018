using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>A dialog that opens the posting pickers and takes their result.</summary>
public interface IPostingOwner
{
    /// <summary>派遣: posts this many of a sect's realm or of a family in place of whoever was posted.</summary>
    void OnClickConfirmPaiQian(int paiQianType, int paiQianJingJIe, string paiQianId, int paiQianNum);
}

/// <summary>The rule that all postings share.</summary>
public static class Posting
{
    /// <summary>Who is posted and how many.</summary>
    public static string Describe(this PaiQianDTO posting, JiaZhuDataStore families) => posting switch
    {
        { paiQianType: PaiQianType.None } => "0人",
        { paiQianType: PaiQianType.Sect, paiQianId: { } sect } =>
            $"{Disciples.SectName(sect)}·{Disciples.RealmName(posting.paiQianJingJie)}{posting.paiQianNum}人",
        { paiQianType: PaiQianType.Family, paiQianId: { } family } =>
            $"{families.dataMap[family].jiaZuname}{posting.paiQianNum}人",
        _ => "",
    };

    /// <summary>Sends the posted workers home and posts others. Posting nobody clears the posting's type.</summary>
    public static void Reassign(
        this PaiQianDTO posting, QovPlayerDataDTO record, Duty duty, int type, int realm, string id, int count)
    {
        Draw(posting, record, duty, -posting.paiQianNum);
        (posting.paiQianType, posting.paiQianJingJie, posting.paiQianId, posting.paiQianNum) = (type, realm, id, count);
        Draw(posting, record, duty, count);
        if (count == 0)
            posting.paiQianType = PaiQianType.None;
    }

    /// <summary>Calls so many of the source's idle to a duty; a negative count sends them back.</summary>
    public static void Draw(this PaiQianDTO source, QovPlayerDataDTO record, Duty duty, int count)
    {
        if (source is { paiQianType: PaiQianType.Family, paiQianId: { } familyId })
        {
            var family = record.jiaZhu[familyId];
            family.daiMing = Amounts.Plus(family.daiMing, -count);
        }
        else if (source is { paiQianType: PaiQianType.Sect, paiQianId: { } sectId })
            record.Realm(sectId, source.paiQianJingJie).Assign(duty, count);
    }
}
