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
    }
}
