/*
 * Pairs the effect class of each listed card with the visuals that play for it. The visuals come
 * from the factory methods in Spells, mostly tinted or shaped by an Element, and are passed to the
 * effect's constructor; effects without arguments bring no picture from here. The battle scene
 * calls All once and holds the results in its world. Spells and Element are both imported
 * statically and both offer the name Sword, so that name has to be written with its type, while
 * the others can stand bare.
 */
using CangLuo.Game.CardBattle.Cards;
using CangLuo.Scenes.Effects;
using static CangLuo.Scenes.CardBattle.Spells;
using static CangLuo.Scenes.Effects.Element;

namespace CangLuo.Scenes.CardBattle;

/// <summary>Every card's effect, with the picture that it is shown by.</summary>
internal static class CardEffects
{
    /// <summary>The card that is shown by <see cref="SevenSwords"/>, and so needs a clip that leaves the queue locked.</summary>
    public const string SevenSwordsCardId = "30";

    /// <summary>
    /// The list is built in full when this is called, not while it is being walked, and a second
    /// call would make a second set of objects. The opponents' keys must already be in Prefs by
    /// then, because EffectCard2 takes Arena.ChestHeight at that moment: 0.36 at full figure scale,
    /// about 0.26 at a scale of 0.72. Cards 2, 39 and 40 have their own sound and share the one
    /// speaker given here.
    /// </summary>
    public static IEnumerable<SceneObject> All(AudioSource speaker) =>
    [
        new EffectCard1(Spells.Sword("swordJade", 1)),
        new EffectCard2(Spells.Sword("sword", 1.4f, Arena.ChestHeight))
        {
            soundEffect = AudioClip.Load("slash"),
            audioSource = speaker,
        },
        new EffectCard3(Flurry(Element.Sword)),
        new EffectCard4(Spells.Sword("sword", 0.85f)),
        new EffectCard5(Gathering(Water, "spark", 56)),
        new EffectCard6(),
        new EffectCard7(Dropped("rock", 220)),
        new EffectCard8(Talisman(Fire)),
        new EffectCard9(Talisman(Water)),
        new EffectCard10(),
        new EffectCard11(Flurry(Poison)),
        new EffectCard12(Thrown("crow", 280, Fire)),
        new EffectCard13(Thrown("bubble", 130, Water, spin: 200)),
        new EffectCard14(),
        new EffectCard15(),
        new EffectCard16(),
        new EffectCard17(Shot(Fire)),
        new EffectCard18(Flurry(Fire)),
        new EffectCard19(Mist()),
        new EffectCard20(Flurry(Wind)),
        new EffectCard21(Blow(Earth)),
        new EffectCard22(Eruption(Poison)),
        new EffectCard23(Shot(Fire)),
        new EffectCard24(Flurry(Ice)),
        new EffectCard25(OnCaster(Heal)),
        new EffectCard26(Outbreak(Earth)),
        new EffectCard27(Bell()),
        new EffectCard28(Drain()),
        new EffectCard29(Thrown("miasma", 300, Poison, spin: 180)),
        new EffectCard30(SevenSwords()),
        new EffectCard31(Binding(Strokes.ColorOf(Shield))),
        new EffectCard32(Gathering(Shield, "spark", 70)),
        new EffectCard33(OnCaster(Heal, Water)),
        new EffectCard34(Rain(Fire)),
        new EffectCard35(Dragon("fire-dragon", Fire)),
        new EffectCard37(Gathering(Fire, "flame", 80)),
        new EffectCard38(),
        new EffectCard39(Outbreak(Thunder)) { soundEffect = AudioClip.Load("flash"), audioSource = speaker },
        new EffectCard40(Shot(Thunder)) { soundEffect = AudioClip.Load("flash"), audioSource = speaker },
        new EffectCard41(Gathering(Thunder, "thunder-orb", 90)),
        new EffectCard42(Tide()),
        new EffectCard43(Eruption(Ice)),
        new EffectCard45(OnCaster(Water, Shield)),
        new EffectCard46(Talisman(Thunder)),
        new EffectCard47(Talisman(Wind)),
        new EffectCard48(OnCaster(Shield)),
        new EffectCard49(Thrown("brick", 170, Hit, spin: -540)),
        new EffectCard50(Dropped("stamp", 420)),
        new EffectCard51(Blow(Element.Sword, "ring")),
        new EffectCard52(),
        new EffectCard53(Dragon("water-dragon", Water)),
        new EffectCard54(Shot(Fire), Shot(Ice), SummonedBeast()),
        new EffectCard55(Binding(Strokes.ColorOf(Heal))),
        new EffectCard56(Blow(Dark)),
        new EffectCard57(Blow(Hit, "palm")),
        new EffectCard58(OnCaster(Shield, Heal)),
        new EffectCard59(),
        new EffectCard60(Tide()),
        new EffectCard61(),
    ];
}
