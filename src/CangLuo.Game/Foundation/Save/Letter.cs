namespace CangLuo.Game.Foundation.Save;

/// <summary>A letter in the hero's mailbox.</summary>
public sealed class Letter
{
    /// <summary>The sender, " : " and the body.</summary>
    public required string content;

    /// <summary>Days for which the letter is still kept.</summary>
    public int time;

    /// <summary>The goods that came with it, if any.</summary>
    public OrderedDictionary<string, int>? resourse;

    /// <summary>An advert has already doubled the goods.</summary>
    public bool hadAd;

    /// <summary>When it arrived: day * 10000 + hour * 100 + seconds.</summary>
    public int startTime;
}
