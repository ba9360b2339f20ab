namespace TAMSK;

/// <summary>Holds the tasks of the camera show's killer.</summary>
public sealed class EnemyTasksTAMSK : Component
{
    /// <summary>True once after each respawn of the contestant, with the point that the killer is to go back to.</summary>
    public sealed class WaitForDeSpawnEvent : ConditionTask
    {
        public Param<Transform?> killerSavePt = new();

        bool result;

        protected override void OnEnable() => Message.Tamsk.KillerSavePtEvent += warpTo;

        protected override void OnDisable() => Message.Tamsk.KillerSavePtEvent -= warpTo;

        protected override bool OnCheck()
        {
            var arrived = result;
            result = false;
            return arrived;
        }

        void warpTo(Transform? point)
        {
            killerSavePt.Value = point;
            result = true;
        }
    }
}
