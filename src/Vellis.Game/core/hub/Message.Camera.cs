public static partial class Message
{
    /// <summary>Camera angles and view queries.</summary>
    public static class Camera
    {
        /// <summary>None means back to the game camera.</summary>
        public static Action<CamAngle?>? CamAngleChangeEvent;

        /// <summary>Blur amount.</summary>
        public static Action<float>? MotionBlurSetEvent;

        /// <summary>A query record, answered during the raise.</summary>
        public static Action<GameCamera.InCameraView>? InCameraViewCheckEvent;

        public static Action<GameCamera.FixedCamAngle>? FixedCamAngleChangeEvent;
    }
}
