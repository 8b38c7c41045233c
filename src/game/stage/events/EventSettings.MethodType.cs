/*
 * Names the kinds of operation that an event variant can play. A MethodInfo carries one code in
 * its type field, and the code decides which of the shared parameters count. FindLack switches on
 * it to report a missing parameter, so that handlers can use theirs without checking again. The
 * values are explicit, so a new code can go anywhere in the list without shifting the others, but
 * a changed value alters the meaning of data that holds the number.
 */
namespace Quillpine.ImplementsScript.DioramaScript;

public sealed partial class EventSettings
{
    public sealed partial class MethodInfo
    {
        /// <summary>The operation codes. <c>docs/events.md</c> lists the fields that each one reads.</summary>
        public enum MethodType
        {
            // Flow
            UNKNOWN = 0,
            ONE_FRAME_INTERVAL = 1,
            WAIT = 2,
            SKIP_FRAME = 3,

            // Texts
            TALK_TEXT = 16,
            SCENE_TEXT = 17,
            AUTO_TEXT = 18,

            // Sound
            PLAY_COMMON_SE = 32,
            /// <summary>
            /// Needs both an audio source and a playlist, while STOP_STAGE_SE needs only the
            /// source.
            /// </summary>
            PLAY_STAGE_SE = 33,
            PLAY_BGM = 34,
            STOP_COMMON_SE = 35,
            STOP_STAGE_SE = 36,
            STOP_BGM = 37,
            CHANGE_VOLUME = 38,

            // Values
            SET_BOOL_FLAG = 48,
            SET_INT_FLAG = 49,
            SET_FLOAT_FLAG = 50,
            SET_STRING_FLAG = 51,
            CALC_INT_ADD = 53,

            // Motion
            MOVE_PHYSICS = 64,
            /// <summary>
            /// Needs targetTransform as well as moveTo; WARP_HAL needs only moveTo.
            /// </summary>
            MOVE_TWEEN = 65,
            /// <summary>
            /// Needs at least one node and a moveSpeed above zero, which the default of 1.5
            /// satisfies.
            /// </summary>
            SET_MOVE_PATHS = 66,
            WARP_HAL = 67,
            SET_LINK_TRANSFORM = 68,
            UNSET_LINK_TRANSFORM = 69,

            // Capture
            CAPTURE_OBJECT = 80,
            CAPTURE_SCREEN = 1311,

            // Panels
            CHANGE_SCREEN = 96,
            CHANGE_ACTIVE = 97,
            TOGGLE_ACTIVE = 98,

            // Nesting
            NEST_EVENT = 112,
            NEST_PREFB_EVENT = 113,
            /// <summary>
            /// Needs a weight for each variant: three variants with two weights are refused, while
            /// surplus weights are allowed.
            /// </summary>
            NEST_RAND_EVENT = 114,

            // Collections
            TAKE_MEMORY = 128,
            /// <summary>
            /// Looked up by boolKey, whereas TAKE_MEMORY goes by imageKey.
            /// </summary>
            TAKE_ITEM = 130,
            USE_ITEM = 131,
            LOOK_MEMORY = 133,

            // Camera
            CAMERA_FOCUSON = 144,
            CAMERA_CHANGE_TARGET_TRANSFORM = 145,
            CAMERA_CHANGE_TARGET_DIORAMA = 146,
            CAMERA_RESET_TARGET = 147,
            CAMERA_SHAKE_ONESHOT = 148,
            CAMERA_SHAKE_START = 149,
            CAMERA_SHAKE_STOP = 150,
            CAMERA_ZOOM = 152,
            CAMERA_RESET_ZOOM = 153,

            // Animation
            PLAY_ANIMATION = 160,
            STOP_ANIMATION = 161,
            ANIMATION_HAL_TRIGGER = 162,
            ANIMATION_TRIGGER = 163,
            ANIMATION_PLAY_SCENE = 164,

            // Images
            SHOW_IMAGE = 170,
            SHOW_CAPTURE = 171,

            // Scene
            CHANGE_SCENE = 176,
            SAVE = 192,

            // Objects
            CREATE_OBJECT = 208,
            DESTROY_OBJECT = 209,
            ACTIVE_OBJECT = 210,

            // World
            PAUSE = 224,
            RESUME = 225,
            RESET_OBJECT = 226,

            // Particles
            START_PARTICLE = 240,
            PAUSE_PARTICLE = 241,
            STOP_PARTICLE = 242,

            // Effects
            CONTROLL_EFFECT = 256,

            // Input
            INPUT_REQUEST_VOID = 4304,
            INPUT_REQUEST_INT = 4305,
            INPUT_REQUEST_FLOAT = 4306,
            INPUT_REQUEST_STRING = 4307,
            /// <summary>
            /// Accepts only a request that carries no payload.
            /// </summary>
            INPUT_RECEPTION = 4308,
            CHANGE_LOCKPATTERN = 4309,
            LOCKPATTERN_LOCK = 4310,

            // Hooks
            EXTERNAL_WAIT = 12286,
            EXTERNAL_METHOD = 12287,
        }
    }
}
