public static partial class Message
{
    /// <summary>The third-person inventory and held items.</summary>
    public static class Items
    {
        /// <summary>Equip lock, drop lock.</summary>
        public static Action<bool, bool>? LockInventory;

        public static Action? RequestRefreshInventoryMenuUiEvent;
        public static Action<string>? ExamineTextWriteEvent;
        public static Action? Examine3dOffEvent;

        /// <summary>Recoil strength.</summary>
        public static Action<float>? RecoilEvent;

        public static Action? ReloadAnimation;
        public static Action? FlashlightPowerToggleEvent;

        /// <summary>Attack animation state name; right-hand weight; left-hand weight.</summary>
        public static Action<string, float, float>? MeleeAttackEvent;

        /// <summary>The kind of item; amount wanted; amount removed.</summary>
        public static Action<ItemData, int, Action<int>>? RemoveAmountFromInventoryEvent;

        public static Action<Item, bool>? EquipHandExplicitToggleEvent;

        public static Action<Item>? DropItemEvent;

        public static Action<Item>? RemoveFromInventoryListEvent;

        public static Action<Action<List<Item>>>? CallbackItemsEvent;

        /// <summary>An item and its examine model.</summary>
        public static Action<Item, SceneObject>? RegisterExamine3dEvent;

        public static Action<GunItem?>? EquipGunEvent;

        /// <summary>The torch that is lit in the hand, or none.</summary>
        public static Action<FlashlightItem?>? EquipFlashlightEvent;

        public static Action<Item>? Examine3dEvent;
    }
}
