using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Art.Cauldron;
using Vellamoor.Game.Cauldron;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

public static partial class WitchesRoom
{
    /// <summary>
    /// The slot the pointing hand shows at each "TutorialState" (0 when it hides: while a potion brews, and once every
    /// ingredient is free).
    /// </summary>
    private static readonly int[] HandSlotByState = [5, 6, 7, 0, 1, 2, 3, 0, 3, 0];

    /// <summary>
    /// "TutorialHolder" with its <see cref="Tutorial"/>: the fields point at the slots by ingredient, and the holder's
    /// animation moves a pointing hand over the ingredient to take next.
    /// </summary>
    private static void TutorialHolder(GameObject canvas)
    {
        GameObject holder = Ui.Stretch(canvas, "TutorialHolder");
        Image hand = Ui.Image(holder, "Hand", CauldronArt.PointingHand, Vector2.Zero);
        hand.raycastTarget = false;

        // It points up at the ingredient from below, over that slot's own stock bar, so it covers no other prop.
        Animator animator = holder.AddComponent<Animator>();
        animator.runtimeAnimatorController = TutorialHand();
        GameObject shelf = canvas.Find("IngredientsHolder")!;
        holder.AddBehaviour(new Tutorial
        {
            tutAnimator = animator,
            Pecurka = shelf.Find("Ingredient1"),
            Oko = shelf.Find("Ingredient2"),
            Potkovica = shelf.Find("Ingredient3"),
            Jaje = shelf.Find("Ingredient4"),
            Kruna = shelf.Find("Ingredient5"),
            Pero = shelf.Find("Ingredient6"),
            Cipelica = shelf.Find("Ingredient7"),
        });
    }

    private static AnimatorController TutorialHand()
    {
        var controller = new AnimatorController("TutorialHand").Parameter("TutorialState", ParameterKind.Int);
        for (int state = 0; state < HandSlotByState.Length; state++)
        {
            int slot = HandSlotByState[state];
            string name = "Step" + state.ToString(CultureInfo.InvariantCulture);
            var clip = new AnimationClip(name, 1.2f, loop: true);
            if (slot == 0)
            {
                clip.Track("Hand", AnimatedProperty.GraphicAlpha, 0f, 0f);
            }
            else
            {
                // Under the slot's ingredient, bobbing up towards it.
                float x = FirstSlotX + ((slot - 1) * SlotStep);
                clip.Track("Hand", AnimatedProperty.GraphicAlpha, 0f, 1f)
                    .Track("Hand", AnimatedProperty.PositionX, 0f, x)
                    .Track("Hand", AnimatedProperty.PositionY, 0f, -500f, 0.6f, -470f, 1.2f, -500f);
            }

            controller.State(name, clip, isDefault: state == 0);
            controller.Transition(null, name, null, new AnimatorCondition("TutorialState", ConditionMode.Equals, state));
        }

        return controller;
    }
}
