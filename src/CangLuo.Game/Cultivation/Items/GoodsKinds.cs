namespace CangLuo.Game.Cultivation.Items;

/// <summary>What a book teaches: the small type of a miscellaneous item.</summary>
public enum BookKind { None, Technique, Skill, PillRecipe, Blueprint, TalismanRecipe }

/// <summary>What the cells of a goods row mean.</summary>
public static class GoodsKinds
{
    public const string IconFolder = "png/ui/goods/content/";

    public static Sprite? Icon(string goodsId) => IconAt(IconFolder + goodsId);

    /// <summary>The sprite at a path, or a plain pouch when there is none.</summary>
    public static Sprite? IconAt(string path, string fallbackId = "009") =>
        Sprite.Load(path) ?? Sprite.Load(IconFolder + fallbackId);

    extension(Goods goods)
    {
        public bool IsTreasure => goods.Is(GoodsTypeConstant.FA_BAO);

        public BookKind Book => goods.Is(GoodsTypeConstant.ZA_XIAN) && int.TryParse(goods.smallType, out var kind)
            ? (BookKind)kind
            : BookKind.None;

        /// <summary>The strength of its effect.</summary>
        public int Potency => int.Parse(goods.val1);

        /// <param name="type">One of <see cref="GoodsTypeConstant"/>.</param>
        public bool Is(int type) => goods.type == $"{type}";

        /// <summary>Its description as the player reads it; a treasure's tells its level and strength.</summary>
        public string Describe(int level = 1)
        {
            var text = goods.IsTreasure
                ? HandleStringUtils.Parse(goods.description, level, HandleStringUtils.GetValue(goods.val1, level), 0)
                : goods.description;
            return text.Replace(@"\n", "\n").Replace(@"\r", "\r");
        }
    }
}
