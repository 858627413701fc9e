namespace Velmora;

public sealed partial class Main
{
    /// <summary>A save slot: a snapshot of the school. The fields are stored under these names, in this order.</summary>
    public sealed class user : ISavedRecord
    {
        const int CountLimit = 1_000_000_000;
        const float ScoreLimit = 1e6f;

        public int day;
        public int ZombieSpawn = 1;
        public bool noZombie;

        /// <summary>-1 for each roster slot that held nobody of the school.</summary>
        public int[] type = new int[maxPlayer];

        public int[] fname = new int[maxPlayer];
        public int[] lname = new int[maxPlayer];

        /// <summary>Everyone's regard table, row after row.</summary>
        public float[] reputation = new float[maxPlayer * maxPlayer];

        public bool[] isDead = new bool[maxPlayer];
        public bool[] isExit = new bool[maxPlayer];
        public int[] money = new int[maxPlayer];
        public float[] inteli = new float[maxPlayer];
        public int[] lover = [.. Enumerable.Repeat(-1, maxPlayer)];
        public int sex;
        public int hairNo = 1;
        public bool rev;
        public int hairColor;
        public int megane;
        public int eyeColor;
        public int cosNo = Costume.Uniform;
        public int clubNo;
        public int model;

        /// <summary>The regard of one roster slot for all the others.</summary>
        public Span<float> RegardOf(int slot) => reputation.AsSpan(slot * maxPlayer, maxPlayer);

        /// <summary>A copy of what a load applies; the kinds and names stay behind.</summary>
        public user Copy()
        {
            var copy = (user)MemberwiseClone();
            copy.type = new int[maxPlayer];
            copy.fname = new int[maxPlayer];
            copy.lname = new int[maxPlayer];
            copy.reputation = [.. reputation];
            copy.isDead = [.. isDead];
            copy.isExit = [.. isExit];
            copy.money = [.. money];
            copy.inteli = [.. inteli];
            copy.lover = [.. lover];
            return copy;
        }

        void ISavedRecord.Mend(RecordMender mender)
        {
            mender.Within(ref day, 0, CountLimit / 100, 0);
            mender.Within(ref ZombieSpawn, 0, 4, 1);
            mender.Looks(ref sex, ref model, ref cosNo, ref hairNo, ref hairColor, ref eyeColor, ref megane);
            mender.Within(ref clubNo, (int)Club.None, (int)Club.Basketball, (int)Club.None);
            mender.Fit(ref reputation, maxPlayer * maxPlayer);
            mender.Fit(ref isDead, maxPlayer);
            mender.Fit(ref isExit, maxPlayer);
            mender.Fit(ref money, maxPlayer);
            mender.Fit(ref inteli, maxPlayer);
            mender.Fit(ref lover, maxPlayer, padding: -1);
            mender.AllWithin(reputation, -ScoreLimit, ScoreLimit, 0);
            mender.AllWithin(money, -CountLimit, CountLimit, 0);
            mender.AllWithin(inteli, -ScoreLimit, ScoreLimit, 0);
            mender.AllWithin(lover, -1, maxPlayer - 1, -1);
        }
    }
}
