namespace Bowstead.Content.Templates.World;

/// <summary>Makes an object something that the hero can use.</summary>
public static class Spots
{
    private const float SignSide = 0.5f;

    extension(SceneObject holder)
    {
        /// <summary>A sign's bubble with its icon, and the E that shows while the interact button serves the sign.</summary>
        public void AddBubble(SceneObject sign, Vector3 at, Sprite icon)
        {
            var bubble = holder.AddChild("Bubble", at);
            bubble.Add(new Billboard { Sprite = Sprite.Named("ui/prompt"), Size = new Vector2(SignSide, SignSide * 1.2f) });
            var face = bubble.AddChild("Icon", new Vector3(0, 0.07f, -0.015f));
            face.Add(new Billboard { Sprite = icon, Size = new Vector2(SignSide * 0.64f) });
            ServedKey.AddTo(sign, at + new Vector3(SignSide * 0.42f, -SignSide * 0.42f, -0.03f));
        }

        /// <summary>With a prompt on the HUD, <paramref name="height"/> above the ground.</summary>
        public InteractionSpot AddSpot(string type, Sprite icon, float reach, float height, string argument = "")
        {
            var prompt = Prompt.Showing(icon);
            var trigger = holder.AddReach(reach);
            var spot = trigger.AddChild(type).Add(new InteractionSpot
            {
                typeOfSpot = type,
                nameOfLocation = argument,
                interactImage = icon,
                canvas = prompt.Canvas,
                wrapper = prompt.Rect,
                canvasGroup = prompt.Group,
                popravka = Vectors.Up * height,
            });
            prompt.Group.Pressable(spot.Tapped);
            prompt.Serves(spot.Owner);
            trigger.Add(new InteractionSpotTrigger { interactionSpot = spot });
            return spot;
        }

        /// <summary>With a sign in the world, <paramref name="height"/> above the ground.</summary>
        public InteractionZone AddZone(string type, Sprite icon, float reach, float height)
        {
            var trigger = holder.AddReach(reach);
            var sign = trigger.AddClickable(type, Vectors.Up * height, SignSide * 0.6f);
            sign.AddBubble(sign, Vector3.Zero, icon);
            var zone = sign.Add(new InteractionZone { type = type, interactionSprite = icon, resObj = Gains.Marker });
            trigger.Add(new InteractionTrigger { interactionZone = zone });
            return zone;
        }
    }
}
