namespace Velmora.Engine;

// Contacts are reported to the components beside a collider, and to those beside its rigid body.
public abstract partial class Component
{
    internal void Run(Contact contact, Collider other)
    {
        try
        {
            switch (contact)
            {
                case Contact.TouchBegin: OnTouchBegin(other); break;
                case Contact.TouchStay: OnTouchStay(other); break;
                case Contact.TouchEnd: OnTouchEnd(other); break;
                case Contact.Collision: OnCollision(new Collision(other)); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error(this, failure);
        }
    }

    /// <summary>A collider has come to overlap ours, and one of the two is a trigger.</summary>
    protected virtual void OnTouchBegin(Collider other) { }

    /// <summary>Once for each physics step in which the two overlap.</summary>
    protected virtual void OnTouchStay(Collider other) { }

    /// <summary>The two have parted, or one was switched off or destroyed.</summary>
    protected virtual void OnTouchEnd(Collider other) { }

    /// <summary>A loose body has bumped into something solid, or a character controller has walked into a loose body.</summary>
    protected virtual void OnCollision(Collision collision) { }
}

internal enum Contact { TouchBegin, TouchStay, TouchEnd, Collision }
