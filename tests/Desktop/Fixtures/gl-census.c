/*
 * Counts the OpenGL objects that a program holds, so that a test can look for leaks in a real window.
 *
 * SDL loads this in place of libGL when SDL_OPENGL_LIBRARY names it. It defines only the lookup of functions, and
 * everything else comes from libGL, which it depends on. The lookup hands out counting wrappers for the functions that
 * make and delete objects. After each change, the file that GL_CENSUS names holds one "kind count" line per kind.
 */
#include <dlfcn.h>
#include <pthread.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>

typedef unsigned int GLuint;
typedef unsigned int GLenum;
typedef int GLsizei;
typedef void (*Function)(void);
typedef Function (*Lookup)(const unsigned char *);

enum Kind { BUFFERS, TEXTURES, VERTEX_ARRAYS, FRAMEBUFFERS, RENDERBUFFERS, SHADERS, PROGRAMS, KINDS };

static const char *const kind_names[KINDS] = {
    "buffers", "textures", "vertex-arrays", "framebuffers", "renderbuffers", "shaders", "programs",
};

static pthread_mutex_t lock = PTHREAD_MUTEX_INITIALIZER;
static long live[KINDS];

static Lookup real_lookup(void)
{
    static Lookup lookup;
    if (!lookup) {
        void *gl = dlopen("libGL.so.1", RTLD_LAZY | RTLD_LOCAL);
        lookup = gl ? (Lookup)dlsym(gl, "glXGetProcAddressARB") : NULL;
        if (!lookup) {
            fprintf(stderr, "gl-census: libGL.so.1 has no glXGetProcAddressARB\n");
            abort();
        }
    }
    return lookup;
}

static Function real(const char *name)
{
    return real_lookup()((const unsigned char *)name);
}

/* Writes beside the census and renames, so that a reader never sees half of it. */
static void publish(void)
{
    const char *path = getenv("GL_CENSUS");
    if (!path)
        return;

    char draft[4096];
    snprintf(draft, sizeof draft, "%s.draft", path);
    FILE *file = fopen(draft, "w");
    if (!file)
        return;
    for (int kind = 0; kind < KINDS; kind++)
        fprintf(file, "%s %ld\n", kind_names[kind], live[kind]);
    if (fclose(file) == 0)
        rename(draft, path);
}

static void count(enum Kind kind, long change)
{
    pthread_mutex_lock(&lock);
    live[kind] += change;
    publish();
    pthread_mutex_unlock(&lock);
}

static long nonzero(GLsizei n, const GLuint *names)
{
    long found = 0;
    for (GLsizei i = 0; i < n; i++)
        found += names[i] != 0;
    return found;
}

#define COUNTED_PAIR(kind, gen, del)                                                                                   \
    static void counted_##gen(GLsizei n, GLuint *names)                                                                \
    {                                                                                                                  \
        static void (*call)(GLsizei, GLuint *);                                                                        \
        if (!call)                                                                                                     \
            call = (void (*)(GLsizei, GLuint *))real(#gen);                                                            \
        call(n, names);                                                                                                \
        count(kind, nonzero(n, names));                                                                                \
    }                                                                                                                  \
    static void counted_##del(GLsizei n, const GLuint *names)                                                          \
    {                                                                                                                  \
        static void (*call)(GLsizei, const GLuint *);                                                                  \
        if (!call)                                                                                                     \
            call = (void (*)(GLsizei, const GLuint *))real(#del);                                                      \
        long gone = nonzero(n, names);                                                                                 \
        call(n, names);                                                                                                \
        count(kind, -gone);                                                                                            \
    }

COUNTED_PAIR(BUFFERS, glGenBuffers, glDeleteBuffers)
COUNTED_PAIR(TEXTURES, glGenTextures, glDeleteTextures)
COUNTED_PAIR(VERTEX_ARRAYS, glGenVertexArrays, glDeleteVertexArrays)
COUNTED_PAIR(FRAMEBUFFERS, glGenFramebuffers, glDeleteFramebuffers)
COUNTED_PAIR(RENDERBUFFERS, glGenRenderbuffers, glDeleteRenderbuffers)

#define COUNTED_SINGLE(kind, create, del, parameters, arguments)                                                       \
    static GLuint counted_##create parameters                                                                          \
    {                                                                                                                  \
        static GLuint(*call) parameters;                                                                               \
        if (!call)                                                                                                     \
            call = (GLuint(*) parameters)real(#create);                                                                \
        GLuint name = call arguments;                                                                                  \
        count(kind, name != 0);                                                                                        \
        return name;                                                                                                   \
    }                                                                                                                  \
    static void counted_##del(GLuint name)                                                                             \
    {                                                                                                                  \
        static void (*call)(GLuint);                                                                                   \
        if (!call)                                                                                                     \
            call = (void (*)(GLuint))real(#del);                                                                       \
        call(name);                                                                                                    \
        count(kind, -(name != 0));                                                                                     \
    }

COUNTED_SINGLE(SHADERS, glCreateShader, glDeleteShader, (GLenum type), (type))
COUNTED_SINGLE(PROGRAMS, glCreateProgram, glDeleteProgram, (void), ())

static const struct {
    const char *name;
    Function wrapper;
} wrappers[] = {
#define WRAPPER(name) {#name, (Function)counted_##name}
    WRAPPER(glGenBuffers),         WRAPPER(glDeleteBuffers),
    WRAPPER(glGenTextures),        WRAPPER(glDeleteTextures),
    WRAPPER(glGenVertexArrays),    WRAPPER(glDeleteVertexArrays),
    WRAPPER(glGenFramebuffers),    WRAPPER(glDeleteFramebuffers),
    WRAPPER(glGenRenderbuffers),   WRAPPER(glDeleteRenderbuffers),
    WRAPPER(glCreateShader),       WRAPPER(glDeleteShader),
    WRAPPER(glCreateProgram),      WRAPPER(glDeleteProgram),
#undef WRAPPER
};

Function glXGetProcAddressARB(const unsigned char *name)
{
    for (size_t i = 0; i < sizeof wrappers / sizeof wrappers[0]; i++)
        if (strcmp((const char *)name, wrappers[i].name) == 0)
            return wrappers[i].wrapper;
    return real((const char *)name);
}

Function glXGetProcAddress(const unsigned char *name)
{
    return glXGetProcAddressARB(name);
}
