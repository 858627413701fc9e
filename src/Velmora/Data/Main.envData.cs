namespace Velmora;

public sealed partial class Main
{
    /// <summary>The settings and the player's profile. The fields are stored under these names, in this order.</summary>
    public sealed class envData : ISavedRecord
    {
        const int Accessories = 50;

        /// <summary>Cat ears, headphones, a helmet or cap, and the hairband.</summary>
        const int HeadwearAtOnce = 4;
        const int CountLimit = 1_000_000_000;

        /// <summary>Identifies this install.</summary>
        public string uuid = Guid.NewGuid().ToString();

        /// <summary>Which game-pad axes make the right stick, 0 to 2.</summary>
        public int axis;

        /// <summary>Blood effects.</summary>
        public bool BloodOK;

        /// <summary>Zombies per game hour.</summary>
        public int ZombieSpawn = 1;

        /// <summary>1 when the cat is about.</summary>
        public int isCat = 1;

        /// <summary>Launches so far, this one included.</summary>
        public int playCount;

        public float rotateSpeed = 1;
        public float cameraSpeed = 1;
        public float autoCameraSpeed;

        /// <summary>A <see cref="Sex"/>.</summary>
        public int sex;

        public int hairNo = 1;

        /// <summary>Hair mirrored.</summary>
        public bool rev;

        public int hairColor;

        /// <summary>Glasses, 0 for none.</summary>
        public int megane;

        public int eyeColor;
        public int cosNo = Costume.Uniform;

        /// <summary>A <see cref="Club"/>.</summary>
        public int clubNo;

        /// <summary>First-person view.</summary>
        public bool Fps;

        /// <summary>Zombies the player has killed over all launches.</summary>
        public int zombieKillerCount;

        /// <summary>1 for each roster slot in the phone's contacts.</summary>
        public int[] email = new int[maxPlayer];

        /// <summary>1 for each unlocked accessory.</summary>
        public int[] lockItem = new int[Accessories];

        public string userName = "";

        /// <summary>Seconds of social boost left.</summary>
        public float greenTimer;

        /// <summary>Blood stains on the player.</summary>
        public bool BloodOK2;

        /// <summary>Others may start a talk with the player.</summary>
        public bool autoTalk;

        /// <summary>0 low, 1 medium, 2 high.</summary>
        public int quality = 1;

        public bool autoCam;
        public bool shadow;

        /// <summary>Number of armed guards.</summary>
        public int polMax = 2;

        public string chatUserName = "";
        public int chatRoomNo;

        /// <summary>Three random characters, drawn at the first launch.</summary>
        public string uniqueStr = "";

        public int ghostMax = 5;
        public string loverName = "";
        public bool chatOnOff;

        /// <summary>A <see cref="BodyModel"/>.</summary>
        public int model;

        /// <summary>Music volume.</summary>
        public float vol1 = 1;

        /// <summary>Effects volume.</summary>
        public float vol2 = 1;

        public bool outline;

        /// <summary>The hat of the title screen's hat button, 0 for none.</summary>
        public int hatNo;

        /// <summary>The accessories worn on the head, by their numbers in the title screen's list; 0 fills the rest.</summary>
        public int[] headwear = new int[HeadwearAtOnce];

        /// <summary>A copy that shares nothing with this record.</summary>
        public envData Copy()
        {
            var copy = (envData)MemberwiseClone();
            copy.email = [.. email];
            copy.lockItem = [.. lockItem];
            copy.headwear = [.. headwear];
            return copy;
        }

        void ISavedRecord.Mend(RecordMender mender)
        {
            mender.Looks(ref sex, ref model, ref cosNo, ref hairNo, ref hairColor, ref eyeColor, ref megane);
            mender.Within(ref clubNo, (int)Club.None, (int)Club.Basketball, (int)Club.None);
            mender.Fit(ref email, maxPlayer);
            mender.Fit(ref lockItem, Accessories);
            mender.Within(ref hatNo, 0, hats.Length, 0);
            mender.Fit(ref headwear, HeadwearAtOnce);
            mender.AllWithin(headwear, 0, Accessories, 0);
            mender.Shorten(ref userName);
            mender.Shorten(ref loverName);
            mender.Shorten(ref chatUserName);
            mender.Within(ref playCount, 0, CountLimit, 0);
            mender.Within(ref zombieKillerCount, 0, CountLimit, 0);
            MendOptions(mender);
        }

        // Stepped and counted-down floats overshoot their ends a little, hence the slack.
        void MendOptions(RecordMender mender)
        {
            mender.Within(ref axis, 0, 2, 0);
            mender.Within(ref ZombieSpawn, 0, 4, 1);
            mender.Within(ref isCat, 0, 1, 1);
            mender.Within(ref rotateSpeed, 0, 100, 1);
            mender.Within(ref cameraSpeed, 0.19f, 1.61f, 1);
            mender.Within(ref autoCameraSpeed, 0, 100, 0);
            mender.Within(ref greenTimer, -1, TimeOfDay.Hour, 0);
            mender.Within(ref quality, 0, 2, 1);
            mender.Within(ref polMax, 0, 5, 2);
            mender.Within(ref chatRoomNo, 0, 4, 0);
            mender.Within(ref ghostMax, 3, 10, 5);
            mender.Within(ref vol1, 0, 1, 1);
            mender.Within(ref vol2, 0, 1, 1);
        }
    }
}
