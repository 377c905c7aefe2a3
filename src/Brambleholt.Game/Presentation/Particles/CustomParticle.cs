/*
 * Plays one pooled effect at a place on the board and returns it to the manager that made it. The
 * constructor hides the copy and records its parent, offset, scale and sorting, which later plays
 * start from or go back to. Trigger places, shows and plays it. An effect that doesn't loop is
 * then ended by the manager's DisableOnComplete after its duration, while a looping one runs until
 * EndParticle is called.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager
{
    /// <summary>One copy of a pooled effect. It is free while it is hidden.</summary>
    public sealed class CustomParticle
    {
        /// <summary>The part of these effects that glows behind the rest, and how much further back it is drawn.</summary>
        const string BehindPart = "behind";

        const int Behind = 2;

        public readonly Node thisObject;
        public readonly Node thisTransform;
        public readonly ParticleEmitter thisParticleSystem;
        public readonly ParticleEmitter thisParticleSystemRenderer;
        public readonly ParticleType type;
        public readonly ParticlePoolManager particlePoolManager;
        public readonly Node originalParent;
        public readonly Vector3 posOffset;
        public readonly Vector3 startScale;
        public readonly SortingLayer originalLayer;
        public readonly int originalOrder;

        public CustomParticle(ParticleEmitter copy, ParticlePoolManager pool, ParticleType type)
        {
            (this.type, particlePoolManager) = (type, pool);
            (thisObject, thisTransform) = (copy.Node, copy.Node);
            (thisParticleSystem, thisParticleSystemRenderer) = (copy, copy);
            // The copy must already hang under its pool's node, as MakeCopy arranges, because
            // EndParticle puts it back under this parent.
            originalParent = copy.Node.Parent!;
            thisObject.IsActive = false;
            (originalLayer, originalOrder) = (copy.SortingLayer, copy.SortingOrder);
            startScale = new(copy.Node.LocalScale, 1);
            posOffset = new(copy.Node.Position, 0);
        }

        public void Trigger(
            Vector3 position,
            Node? parent,
            SortingLayer? sortingLayer = null,
            int? orderInLayer = null,
            float? scale = null
        )
        {
            // The template's own offset is added: with an offset of (0, 0.5), a position of (2, 3)
            // starts the effect at (2, 3.5).
            thisTransform.Position = (position + posOffset).Flat();
            thisObject.IsActive = true;
            if (parent is not null)
                thisTransform.SetParent(parent, keepWorld: true);
            // Set after the change of parent, so the scale counts relative to the new parent.
            thisTransform.LocalScale = scale is { } s ? new Vector2(s) : startScale.Flat();
            SetSortingOrders(sortingLayer, orderInLayer);
            thisParticleSystem.Play();
            if (!thisParticleSystem.IsLooping)
                particlePoolManager.StartRoutine(
                    ParticlePoolManager.DisableOnComplete(this, resetParent: parent is not null)
                );
        }

        /// <summary>Sorts the effect with what it plays over; some effects sort their own parts too.</summary>
        public void SetSortingOrders(SortingLayer? sortingLayer = null, int? orderInLayer = null)
        {
            if (sortingLayer is { } layer)
                thisParticleSystemRenderer.SortingLayer = layer;
            if (orderInLayer is { } order)
                thisParticleSystemRenderer.SortingOrder = order;
            // The parts follow only when layer and order are both given; with either missing they
            // keep their own sorting.
            if (sortingLayer is not { } childLayer || orderInLayer is not { } childOrder || !SortsItsParts)
                return;
            foreach (var part in thisParticleSystem.Children)
            {
                part.SortingLayer = childLayer;
                // At order 10 the part named "behind" is drawn at 8 and the others at 10.
                part.SortingOrder = part.Name == BehindPart ? childOrder - Behind : childOrder;
            }
        }

        /// <summary>Ends the effect at once and hands the copy back to its pool.</summary>
        public void EndParticle()
        {
            // The node may be gone by the time the effect ends, and then there is nothing to hand
            // back.
            if (!thisObject.Exists())
                return;
            particlePoolManager.ParticleEnded(this);
            thisObject.IsActive = false;
            thisTransform.LocalScale = startScale.Flat();
            thisTransform.SetParent(originalParent, keepWorld: true);
        }

        /// <summary>
        /// DisableOnComplete calls this before EndParticle, which leaves layer and order alone, so
        /// that sorting given for one play doesn't carry over to the next.
        /// </summary>
        internal void RestoreSorting() =>
            (thisParticleSystemRenderer.SortingLayer, thisParticleSystemRenderer.SortingOrder) = (
                originalLayer,
                originalOrder
            );

        bool SortsItsParts =>
            type
                is ParticleType.ITEM_PURCHASE
                    or ParticleType.QUEST_ITEM_LANDED
                    or ParticleType.GOAL_ACHIEVED
                    or ParticleType.PORTAL_VIKING_SHIP;
    }
}
