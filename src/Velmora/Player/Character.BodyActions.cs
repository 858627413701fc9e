/*
 * Lets the player cure the bitten, inject or drag the dead, drag the sleeping and let go of
 * whoever is dragged. A dead body's number goes into isDrag, that of someone taken alive into
 * isDrag2, and OfferLettingGo relies on that difference. The Offer methods run from
 * ContextActions, with the cure tried before bodies and bodies before sleepers.
 */
using System.Collections.Immutable;

namespace Velmora;

// What the player does with the fallen, the sleeping and the bitten.
public sealed partial class Character
{
    const float DraggingReach = 2;

    /// <summary>
    /// The bones' names differ between rigs, so Grips picks the list by the body's own kind, not by
    /// that of whoever drags it.
    /// </summary>
    static readonly ImmutableArray<string> SpecialRigGrips = ["Root_M", "Knee_L", "Knee_R"];
    static readonly ImmutableArray<string> ZombieRigGrips = ["LeftFoot", "RightFoot", "Torso"];
    static readonly ImmutableArray<string> PlainRigGrips = ["LeftFoot", "RightFoot", "Spine"];

    static readonly Line CurePrompt = new("(A)从僵尸中恢复人类", "(A)ゾンビを人間に戻す");
    static readonly Line DragZombiePrompt = new("(A)拖动死亡僵尸", "(A)死んだゾンビを引っ張る");
    static readonly Line DragBodyPrompt = new("(A)拖曳 (休息的)", "(A)引っ張る (休息体)");
    static readonly Line SleeperPrompt = new("(R)拖拽 (L)信息.\n#", "(R)引っ張る (L)情報\n#", "(R)Arrastrar (L)Info.\n#");
    static readonly Line LetGoPrompt = new("(A)滴", "(A)離す");
    static readonly Line CarriedBodyPrompt = new("尸体 (A)滴 (L)投", "死体 (A)離す (L)投げる");

    bool IsDragging => DraggedNo >= 0;

    /// <summary>Whether the prompt offers R for taking hold of the one faced.</summary>
    bool CanDragFaced => !IsDragging && FacedHuman is { } other && (other.sleep || (ContentSwitchIsOn && !other.freeze));

    /// <summary>The bones by which this character's body can be gripped.</summary>
    ImmutableArray<string> Grips => type == Kind.Zombie ? ZombieRigGrips : type.HasFixedLooks() ? SpecialRigGrips : PlainRigGrips;

    bool OfferCure()
    {
        // The kinds are compared as a range, so a kind placed between TurnedHuman and TurnedMaid
        // becomes curable as well. Without a press the answer is false, which leaves the frame to
        // the actions further down.
        if (isItemHave != Item.Cauldron || FacedNearby is not { isDead: false, type: >= Kind.TurnedHuman and <= Kind.TurnedMaid } bitten
            || !Accepts(CurePrompt))
        {
            return false;
        }

        RestoreZombie(bitten.no);
        bitten.freeze = false;
        itemDelete();

        // The same press must not go on to start a talk or unpack the bag.
        return true;
    }

    bool OfferDeadBody()
    {
        if (IsDragging || Holds(ItemName.Cart) || FacedWithin(DraggingReach) is not { isDead: true } body)
            return false;

        // Injecting goes before dragging: while CanInject holds, the body cannot be taken hold of,
        // whichever button is pressed.
        if (CanInject)
        {
            Prompt(InjectPrompt);
            if (Clicked(Main.buttonX()))
                Inject(body);

            return true;
        }

        LookAtTarget(body.no);
        if (Accepts(body.IsZombie ? DragZombiePrompt : DragBodyPrompt))
        {
            if (body.o2 > 0)
                SplashBlood(body.playerHead!);

            isDrag = body.no;
            SetCrouching(true);
            dragConnect(body.no, Random.Pick(body.Grips));
        }

        return true;
    }

    bool OfferSleeper()
    {
        if (FacedHuman is not { sleep: true } sleeper)
            return false;

        showActionText1(PromptAbout(SleeperPrompt, sleeper));
        LookAtTarget(sleeper.no);
        // L is tested first, so pressing both buttons only toggles the information. R does nothing
        // while someone is already being dragged, as CanDragFaced is false then.
        if (Clicked(Main.buttonL()))
            ToggleInformation(sleeper);
        else if (Clicked(Main.buttonR() && CanDragFaced))
            DragAlive(sleeper);

        return true;
    }

    // Someone awake is held still until they have landed, and then gets up; a sleeper sleeps on.
    void DragAlive(Character other)
    {
        other.stopTaklingEachOther();
        other.StopAllRoutines();
        other.freeze = !other.sleep;
        dragConnect(other.no, other.type is Kind.Guard or Kind.Maid ? "Root_M" : "RightFoot");
        isDrag2 = other.no;
    }

    bool OfferLettingGo()
    {
        // When the number finds no character, both fields go back to -1, so that a stale number
        // does not linger.
        if (Main.At(DraggedNo) is not { } dragged)
        {
            isDrag = isDrag2 = -1;
            return false;
        }

        // DragAlive leaves isDrag alone, so a negative value means the other was taken alive.
        // Someone who dies while dragged fails the second test and counts as a body from then on,
        // which can also be thrown.
        var alive = isDrag < 0 && !dragged.isDead;
        PromptBelow(alive ? LetGoPrompt : CarriedBodyPrompt);
        if (Clicked(Main.buttonA() && !IsPlaying(AnimStates.Swing3)))
        {
            // Whether the other is alive was settled above, so the branches do not depend on what
            // the drop does to the fields. The player crouched to take a body and gets up after
            // it; taking someone alive involves no crouching.
            DropDraggedBody();
            if (alive)
                dragged.dropPositionY = dragged.Position.Y;
            else
                SetCrouching(false);
        }
        else if (Clicked(Main.buttonL() && !alive))
        {
            StartRoutine(BodyThrow());
        }

        return true;
    }
}
