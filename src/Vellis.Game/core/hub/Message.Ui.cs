public static partial class Message
{
    /// <summary>The HUD and screen overlays.</summary>
    public static class Ui
    {
        /// <summary>Bars on.</summary>
        public static Action<bool>? WidescreenToggleEvent;

        /// <summary>Toggle; seconds.</summary>
        public static Action<bool, float>? FadeEvent;

        public static Action<bool>? PlayerHudToggleEvent;

        /// <summary>Name of the held item, "EMPTY" when the hand is empty.</summary>
        public static Action<string>? HandEquippedNameEvent;

        public static Action<bool>? CompassUiToggleEvent;

        /// <summary>Stamina meter.</summary>
        public static Action<float>? StaminiaMeterUpdateEvent;

        public static Action<bool>? CrosshairToggleEvent;

        /// <summary>Health.</summary>
        public static Action<float>? HealthRefreshEvent;

        /// <summary>Meter value.</summary>
        public static Action<float>? PanicAdrenalineMeterUpdateEvent;

        public static Action<bool>? InventoryUiToggleEvent;

        /// <summary>Empty hides.</summary>
        public static Action<string>? DisplaySubtitleTextEvent;
    }
}
