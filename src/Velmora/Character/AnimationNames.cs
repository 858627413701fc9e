namespace Velmora;

/// <summary>One-off moves of a person's animator.</summary>
public static class Triggers
{
    /// <summary>A bow.</summary>
    public const string Greet = "Greet";

    /// <summary>A wave.</summary>
    public const string Greet2 = "Greet2";

    /// <summary>A cheerful salute.</summary>
    public const string Greet4 = "Greet4";

    public const string Joy = "Joy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    public const string Damage = "damage";
    public const string Kick = "Kick";

    /// <summary>A roundhouse kick.</summary>
    public const string Kick2 = "Kick2";

    public const string Punch = "Punch";

    /// <summary>A karate shoulder throw.</summary>
    public const string Nage = "Nage";

    public const string Stabbing = "Stabbing";
    public const string Fire = "Fire";

    /// <summary>An overhead chop.</summary>
    public const string Swing = "Swing";

    /// <summary>A sideways slash.</summary>
    public const string Swing2 = "Swing2";

    /// <summary>An overarm throw or club blow.</summary>
    public const string Swing3 = "Swing3";

    public const string Pickup = "Pickup";
    public const string Eat = "Eat";

    /// <summary>The twirl at the dresser.</summary>
    public const string Roll = "Roll";

    /// <summary>The jump over the vaulting box.</summary>
    public const string Tobibako = "Tobibako";

    /// <summary>The maid's charm: a heart made with both hands.</summary>
    public const string HeartInjection = "HeartInjection";

    public const string ZomAttack = "ZomAttack";
}

/// <summary>Postures that a person's animator holds for as long as they are set.</summary>
public static class AnimBools
{
    public const string SitDown = "SitDown";

    /// <summary>Sitting bent over a desk, writing.</summary>
    public const string SitDown2 = "SitDown2";

    public const string Crouch = "Crouch";
    public const string Sleep = "Sleep";

    /// <summary>Sitting with the feet in a foot bath.</summary>
    public const string Bath = "Bath";

    public const string Swim = "Swim";
    public const string Piano = "Piano";
    public const string BlackBoard = "BlackBoard";

    /// <summary>Kneeling with the face in the hands.</summary>
    public const string Apprehended = "APPREHENDED";

    /// <summary>Aiming a long gun.</summary>
    public const string Aim = "Aim";

    /// <summary>Aiming a pistol.</summary>
    public const string AimP = "AimP";

    public const string CrouchAim = "CrouchAim";

    /// <summary>Turns kneeling into sitting astride, for whoever is on a goat's, a fish's or a friend's back.</summary>
    public const string Astride = "Astride";

    /// <summary>Turns sitting astride into clinging to a friend's back, the legs round the waist.</summary>
    public const string OnBack = "OnBack";

    /// <summary>Standing, bent a little forward, with a friend on the back and the hands under the friend's knees.</summary>
    public const string Carrying = "Carrying";

    public const string Zombie = "Zombie";
    public const string ZomWalk = "ZomWalk";
    public const string ZomCrawl = "ZomCrawl";
    public const string ZomEat = "ZomEat";
}

/// <summary>Numbers that pace a person's animator.</summary>
public static class AnimFloats
{
    /// <summary>Walking speed: chooses between standing, walking and running.</summary>
    public const string Speed = "speed";

    /// <summary>Playback rate of the crouching walk.</summary>
    public const string AnimSpeed = "AnimSpeed";

    /// <summary>Playback rate of a swing: below zero, the weapon goes back the way it came.</summary>
    public const string SwingPace = "SwingPace";
}

/// <summary>Whole-number parameters of a person's animator.</summary>
public static class AnimInts
{
    /// <summary>One of the <see cref="FlyMoves"/>.</summary>
    public const string FlyMove = "FlyMove";
}

/// <summary>Values of <see cref="AnimInts.FlyMove"/>.</summary>
public static class FlyMoves
{
    public const int None = 0;

    /// <summary>Climbing in the air, or treading water.</summary>
    public const int Hover = 1;

    public const int Glide = 2;
    public const int Forward = 3;
}

/// <summary>The layers of a person's animator; higher ones play over the upper body.</summary>
public static class AnimLayers
{
    public const int Base = 0;
    public const int Aim = 1;
    public const int Hands = 2;
    public const int Swing = 3;
}

/// <summary>States of a person's animator.</summary>
public static class AnimStates
{
    public const string Idle = "idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string CrouchIdle = "CrouchIdle";
    public const string CrouchWalk = "CrouchWalk";
    public const string CrouchAim = "CrouchAim";

    /// <summary>Carrying a friend on the back, standing and walking.</summary>
    public const string Carry = "Carry";

    public const string CarryWalk = "CarryWalk";
    public const string SitDown = "SitDown";
    public const string SitDown2 = "SitDown2";

    /// <summary>Riding on a goat's or a friend's back.</summary>
    public const string Seiza = "Seiza";

    public const string Sleep = "Sleep";
    public const string Bath = "Bath";
    public const string Swim = "Swim";
    public const string Hover = "Hover";
    public const string Glide = "Glide";
    public const string Fly = "Fly";
    public const string Piano = "Piano";
    public const string BlackBoard = "BlackBoard";
    public const string Apprehended = "APPREHENDED";
    public const string Greet = "Greet";
    public const string Greet2 = "Greet2";
    public const string Greet4 = "Greet4";
    public const string Joy = "Joy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    public const string Damage = "damage";
    public const string Kick = "Kick";
    public const string Kick2 = "Kick2";
    public const string Punch = "Punch";
    public const string Nage = "Nage";
    public const string Stabbing = "Stabbing";
    public const string Fire = "Fire";
    public const string Pickup = "Pickup";
    public const string Roll = "Roll";
    public const string Tobibako = "Tobibako";
    public const string HeartInjection = "HeartInjection";

    /// <summary>A peck on the cheek.</summary>
    public const string Kiss = "Kiss";

    /// <summary>Holding both of a friend's hands.</summary>
    public const string Hug = "Hug";

    public const string ZomIdle = "ZomIdle";
    public const string ZomWalk = "ZomWalk";
    public const string ZomCrawl = "ZomCrawl";
    public const string ZomEat = "ZomEat";
    public const string ZomAttack = "ZomAttack";
    public const string Aim = "Aim";
    public const string AimP = "AimP";
    public const string Eat = "Eat";
    public const string Swing = "Swing";
    public const string Swing2 = "Swing2";
    public const string Swing3 = "Swing3";

    /// <summary>The swinging arms' layer between swings, the rest of the body's move showing through.</summary>
    public const string SwingRest = "SwingRest";
}

/// <summary>Transitions of a person's animator during which nobody walks.</summary>
public static class AnimTransitions
{
    public const string SitDownToIdle = "SitDown -> idle";
    public const string SitDown2ToIdle = "SitDown2 -> idle";
    public const string IdleToSitDown = "idle -> SitDown";
    public const string IdleToSitDown2 = "idle -> SitDown2";
}
