using CangLuo.Scenes.Story.Chapters;
using CangLuo.Scenes.Story.Kit;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story;

/// <summary>The whole story, in the order it is told.</summary>
public static class Storyline
{
    /// <summary>Adds every chapter's part in a place that is finished.</summary>
    public static void Stage(Place place)
    {
        var troupe = new Troupe(place);
        if (place.Steward is { } steward)
            troupe[Roles.Steward] = steward;
        var herb = new Herb(troupe);
        // The contest comes last: when the steward has two errands in the yard, he offers the one that would lapse.
        Chapter[] chapters =
        [
            new Summons(troupe), new Descent(troupe), new Village(troupe), new Household(troupe), herb, new Ransom(troupe, herb),
            new Tournament(troupe), new Mine(troupe), new Ruin(troupe), new Reckoning(troupe),
            new FishDemons(troupe), new Contest(troupe),
        ];
        Array.ForEach(chapters, chapter => chapter.Prepare());
    }
}
