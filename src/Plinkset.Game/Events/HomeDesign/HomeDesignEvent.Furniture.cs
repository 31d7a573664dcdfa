/*
 * Defines the furniture and ingredients of the event, each joined from its balance and art data.
 * Their fixed values are set on construction, while owned quantities are asked of the parent event
 * on each call, so these objects hold no counts that could go stale. Furniture compares its recipe
 * with the ingredients held, and an ingredient draws how many of it a crate yields.
 */
namespace Plinkset.Game.Events.HomeDesign;

public sealed partial class HomeDesignEvent
{
    /// <summary>A piece of furniture, crafted by the recipe of the same number.</summary>
    public sealed class Furniture(
        int number,
        string image,
        int value,
        RDHomeDesignRecipe? recipe,
        HomeDesignEvent parent
    )
    {
        private readonly RDHomeDesignRecipe? m_recipe = recipe;
        private readonly HomeDesignEvent m_parent = parent;

        public int Number { get; } = number;
        public string Image { get; } = image;
        public int Value { get; } = value;

        /// <summary>
        /// Without a recipe the quality reads as Low.
        /// </summary>
        public RDHomeDesignData.FurnitureQuality Quality => m_recipe?.quality ?? RDHomeDesignData.FurnitureQuality.Low;

        public int GetQuantity() => m_parent.GetFurnitureQuantity(Number);

        public List<RDHomeDesignRecipe.Component> GetRecipeComponents() => m_recipe?.components ?? [];

        /// <summary>
        /// Holding exactly the required quantity is enough: a component that asks for 3 passes with
        /// 3 held and fails with 2.
        /// </summary>
        public bool CanBeCrafted() =>
            GetRecipeComponents()
                .All(component => m_parent.GetIngredientQuantity(component.ingredientID) >= component.requiredQuantity);
    }

    /// <summary>One kind of ingredient: how often crates hold it and how many at a time.</summary>
    public sealed class Ingredient
    {
        private readonly HomeDesignEvent m_parent;
        private readonly RDHomeDesignArt.IngredientArt? m_art;

        public Ingredient(
            RDHomeDesignData.IngredientID id,
            RDHomeDesignData.IngredientData? data,
            RDHomeDesignArt.IngredientArt? art,
            HomeDesignEvent parent
        )
        {
            IngredientID = id;
            m_art = art;
            m_parent = parent;
            // An ingredient without a data record still exists, with weight 0 and not tradable.
            DropWeight = data?.dropWeight ?? 0;
            Tradable = data?.tradable ?? false;
            foreach (var entry in data?.quantityWeights ?? [])
                QuantityWeights.TryAdd(entry.quantity, entry.weight);
        }

        /// <summary>In the order of the record; a quantity listed twice keeps its first weight.</summary>
        public Dictionary<int, int> QuantityWeights { get; } = [];

        public RDHomeDesignData.IngredientID IngredientID { get; }
        public int DropWeight { get; }
        public bool Tradable { get; }
        public string Image => m_art?.image ?? "";
        public string Name => m_art?.name ?? "";

        public int GetQuantity() => m_parent.GetIngredientQuantity(IngredientID);

        public int SelectWeightedQuantity()
        {
            // With no quantities listed there is nothing to draw from, so the crate yields 0.
            if (QuantityWeights.Count == 0)
                return 0;
            // Keys and values of the dictionary come in the same order, so an index drawn from the
            // weights finds its quantity: with quantities 1, 2 and 5, index 2 gives 5. A negative
            // index is raised to 0, the first quantity.
            var index = Math.Max(0, TovanMath.GetWeightedRandomIndex([.. QuantityWeights.Values]));
            return QuantityWeights.Keys.ElementAt(index);
        }
    }
}
